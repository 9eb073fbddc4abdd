namespace Fusora.Core.Settings;

/// <summary>The toggles of the settings screen, and a few unsaved values that the whole game shares.</summary>
public static class Contains
{
    public const float ShakeScale = 0.2f;

    /// <summary>Seconds after the end of the day at which the come-back notification is due.</summary>
    public const int time_to_push = 10 * 60 * 60;

    const string SoundKey = "IsSoundOn";
    const string MusicKey = "IsMusicOn";
    const string BatteryKey = "IsBatteryOn";
    const string NotificationKey = "IsNotificationOn";
    const string VersionKey = "VersionUpdate";

    public static bool IsSoundOn
    {
        get => Prefs.ReadBool(SoundKey, true);
        set => Prefs.WriteBool(SoundKey, value);
    }

    public static bool IsMusicOn
    {
        get => Prefs.ReadBool(MusicKey, true);
        set => Prefs.WriteBool(MusicKey, value);
    }

    /// <summary>Battery saving, which halves the frame rate.</summary>
    public static bool IsBatteryOn
    {
        get => Prefs.ReadBool(BatteryKey, false);
        set => Prefs.WriteBool(BatteryKey, value);
    }

    public static bool IsNotificationOn
    {
        get => Prefs.ReadBool(NotificationKey, true);
        set => Prefs.WriteBool(NotificationKey, value);
    }

    public static string LastVersionUpdate
    {
        get => Preferences.GetString(VersionKey, Game.Config.Version.bundleVersion);
        set => Preferences.SetString(VersionKey, value);
    }

    /// <summary>The waypoint of the track at which a new car starts driving.</summary>
    public static int StartIndexPoint { get; set; }

    /// <summary>The experience that completes the player's current level.</summary>
    public static int ExpNeedReach { get; set; }

    /// <summary>What the more-cash boost adds to the earnings factor of 1.</summary>
    public static float MultiRewardFromCoins { get; set; }

    /// <summary>What the multiplied-reward-coins boost adds to the earnings factor of 1.</summary>
    public static float MultiRewardFromSpeed { get; set; }
}
