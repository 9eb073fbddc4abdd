/*
 * Assembles the object graph of the running game as one flat list of scene nodes. Objects that
 * need no visible layout are constructed directly, while the rest come from the static Build
 * methods of their features, each giving one root node. The sequence goes from shared services,
 * through the root and the shell, to the HUD, the board, the features and the screens over them.
 * The class keeps no state, so the links between these nodes are made elsewhere, and the order of
 * the list is the contract to keep.
 */
using Fusora.Core.Frames;
using Fusora.Core.Pools;
using Fusora.Features.Bonuses.Balloon;
using Fusora.Features.Bonuses.CoinCar;
using Fusora.Features.Bonuses.Floating;
using Fusora.Features.Boosts.AutoMerge;
using Fusora.Features.Boosts.MoreCash;
using Fusora.Features.Boosts.Rocket;
using Fusora.Features.Boosts.SpeedUp;
using Fusora.Features.Invest;
using Fusora.Features.Missions;
using Fusora.Features.Offline;
using Fusora.Features.TimeJump;
using Fusora.Features.VideoGrid;
using Fusora.Features.VideoUpgrade;
using Fusora.Features.Wheel;
using Fusora.Game.Board;
using Fusora.Game.Earnings;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Levels;
using Fusora.Game.Root;
using Fusora.Game.Shell;
using Fusora.Game.Track;
using Fusora.Game.Unlocks;
using Fusora.Rewards.Collect;
using Fusora.Rewards.Prizes.View;
using Fusora.Screens.CarShop;
using Fusora.Screens.Developer;
using Fusora.Screens.Diamonds;
using Fusora.Screens.Exchange;
using Fusora.Screens.Garage;
using Fusora.Screens.Guides;
using Fusora.Screens.Hud;
using Fusora.Screens.Language;
using Fusora.Screens.Messages;
using Fusora.Screens.Settings;
using Fusora.Screens.Sound;
using Fusora.Screens.Tutorial;
using Fusora.Screens.Tutorial.Scripted;
using Fusora.UI.Dialogs;
using Fusora.UI.IconText;

namespace Fusora.Scenes;

/// <summary>The game itself, in creation order: each line may rely on those above it.</summary>
static class MainScene
{
    /// <summary>
    /// The collection expression evaluates its elements from top to bottom and finishes them all
    /// before it returns, so a constructor or Build call runs at its place in the list, not when
    /// the caller enumerates. A new entry belongs below whatever it uses while being created.
    /// Moving a line does not restack a screen made with Kit.Layer, since its canvas takes its
    /// place from the order passed there.
    /// </summary>
    public static IEnumerable<ISceneNode> Build() =>
    [
        // Pools
        new PoolManager(),
        EmojiTextLayout.BuildPool(),
        BoardEffects.Pools(),
        RewardEffectsLayout.Build(),

        // Buses and tables
        new ActionEventDispatcher(),
        new MissionEventDispatcher(),
        new TimeManager(),
        new GameData(),

        RootLayout.Build(),

        // The shell follows the root, which would otherwise undo battery saving.
        new ApplicationManager(),
        new ApplicationLanguage(),
        SoundLayout.Build(),

        // HUD, messages and the popups of progress
        HudLayout.Build(),
        MessageLayout.Build(),
        LevelUpLayout.Build(),
        UnlockLayout.Build(),

        // Earnings, track and board
        new EarningManager(),
        new GameIdleAction(),
        TrackLayout.Build(),
        BoardLayout.Build(),

        // Boosts
        SpeedUpLayout.Build(),
        RocketLayout.Build(),
        AutoMergeLayout.Build(),
        MoreCashLayout.Build(),
        TimeJumpLayout.Build(),
        OfflineLayout.Build(),
        InvestLayout.Build(),
        VideoGridLayout.Build(),
        VideoUpgradeLayout.Build(),

        // Bonuses and missions
        BalloonLayout.Build(),
        CoinCarLayout.Build(),
        FloatingBonusLayout.Build(),
        MissionLayout.Build(),
        WheelLayout.Build(),

        // Shops
        CarShopLayout.Build(),
        GarageLayout.Build(),
        DiamondLayout.Build(),
        ExchangeLayout.Build(),

        // Settings
        SettingsLayout.Build(),

        // Real rewards
        CashPopupLayout.Build(),
        PrizeLayout.Build(),
        StockDialogs.NetError(),

        // Tutorial and guides
        TutorialLayout.Build(),
        ScriptedTutorialLayout.Build(),
        GuideLayout.Build(),
        DeveloperLayout.Build(),

        // Last, once every dialog has been filled in
        new DialogRehearsal(),
    ];
}
