namespace Fusora.Game.Config;

/// <summary>Keys of the settings kept in the key/value store.</summary>
public static class KeyDef
{
    public const string GD_COINS = "coins";
    public const string GD_SETTINGS_BGM_MUTE = "bgm_mute";
    public const string GD_SETTINGS_SOUND_MUTE = "sound_mute";
    public const string CFG_SAMPLE_XXX = "xxx";
}
