/*
 * Identifies effects and music by name rather than by clip. SoundLayout builds file paths from
 * these names, so renaming a member changes which files are loaded, and ClipLists gives null for
 * an id without clips.
 */
namespace Fusora.Screens.Sound;

/// <summary>The ids by which the game asks <c>SoundManager</c> for effects and music.</summary>
public static class AudioEnums
{
    public enum SoundId
    {
        None,
        ExploseGold,
        MergeCompleted,
        TapOnCraft,
        BoxOpen,
        BoxAppear,
        TapOnButton,
        Backward,
        Diamonds,
        Coins,
        Stars,
        LuckyRewardAppear,
        PopUpAppear,
        ChatBoxAppear,
        TapOnItem,
        PutItemsEarning,
        PutItemsBack,
        ItemTouchTalk,
        DialogAppear,
        WelcomeBackDialog,
        BalloonClick,
        UpgradeLevelUp,
        PlayerLevelUp,
        ClickSpin,
        OfflineGetCoins,
        NoticeMissionCompleted,
        ClaimReward,
        NewItems,
        ButtonPress,
        ClickBalloon,
        CrateAppeared,
        ExplodeCoins,
        ItemPut,
        LevelUp,
        Merge,
        Wheel,
        Buy,
        GoldCollect,
    }

    /// <summary>
    /// Background loads "Audio/Music/Background", then "Background_2" and so on; Background_SpeedUp
    /// is an id of its own, not one of those alternatives.
    /// </summary>
    public enum MusicId
    {
        None,
        Background,
        Background_SpeedUp,
    }
}
