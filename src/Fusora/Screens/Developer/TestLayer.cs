using Fusora.Rewards.CashScreen;
using Fusora.UI.Layers;

namespace Fusora.Screens.Developer;

/// <summary>A layer whose every button opens the cash-reward screen, for trying that by itself.</summary>
public sealed class TestLayer : LayerMain
{
    public override void OnClick(SceneObject button) => PushLayer(WindfallMain.LayerName);
}
