using Fusora.Core.Singletons;
using Fusora.Game.Shell;

namespace Fusora.Screens.Developer;

/// <summary>Opens and closes the developer panel, which only a debug run can reach.</summary>
public sealed class TestUIManager(SceneObject _transform) : Singleton<TestUIManager>, IDialog
{
    public void EnableHud() => this.OpenDialog(_transform);

    public void DisableHud() => this.CloseDialog(_transform);
}
