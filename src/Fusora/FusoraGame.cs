/*
 * Start fills the static settings from the launch options, installs the platform services, loads
 * the player's data and only then loads "Scene-Init". BuildScene turns a scene's name into its
 * nodes, and a name without an arm in the switch throws, so the string passed to Stage.Load has to
 * match one of them.
 */
using Fusora.Game.Config;
using Fusora.Game.Player;
using Fusora.Platform;
using Fusora.Scenes;
using Fusora.Sdk;
using Fusora.Sdk.Clock;

namespace Fusora;

/// <summary>The game's entry point: what happens before the first scene, and which scenes there are.</summary>
public sealed class FusoraGame(LaunchOptions options) : IGame
{
    public LaunchOptions Options { get; } = options;

    public void Start()
    {
        Screen.BackgroundColor = Theme.Night;
        Templates.RegisterAll();
        GameConfig.debug_version = Options.Debug;
        GameConfig.windfall_reward = Options.CashRewards;
        BuildSettings.Load(Options);
        PlatformServices.Install(Options);
        // BuildSettings.Load has to run before this, because the time server's address is read
        // from those settings.
        DateTimeManager.ServiceAddress = BuildSettings.Text("timeServer");
        PlayerData.Load();
        Stage.Load("Scene-Init");
    }

    public IEnumerable<ISceneNode> BuildScene(string name) => name switch
    {
        "Scene-Empty" => [],
        "Scene-Init" => InitScene.Build(),
        "Scene-Loading" => LoadingScene.Build(),
        "Scene-Dev" => MainScene.Build(),
        _ => throw new ArgumentException($"There is no scene \"{name}\".", nameof(name)),
    };
}
