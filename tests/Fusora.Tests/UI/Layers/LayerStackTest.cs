using Fusora.Game.Root;
using Fusora.Tests.Core;
using Fusora.UI.Dialogs;
using Fusora.UI.Layers;

namespace Fusora.Tests.UI.Layers;

/// <summary>Base of tests on the main root alone, with its real animation files.</summary>
public abstract class LayerStackTest : EmptySceneTest
{
    /// <summary>Longer than any one enter or exit animation, and shorter than two enters.</summary>
    protected const double Transition = 0.3;

    /// <summary>The hooks that the probe layers heard, such as "A.Show".</summary>
    protected readonly List<string> calls = [];

    protected static LayerManager Manager => LayerManager.Instance;

    protected static string? Current => Manager.GetCurrentLayer()?.Object.Name;

    protected string[] Stack
    {
        get
        {
            Manager.LogStack("stack");
            return ConsoleLines.Last().Split('=')[1].Split(", ", StringSplitOptions.RemoveEmptyEntries);
        }
    }

    /// <summary>Runs a test with the screens "A" to "D" registered and "A" shown.</summary>
    protected void OnScreenA(Action test)
    {
        Run(() =>
        {
            var root = RootLayout.Build();
            root.m_Layers.Clear();
            root.m_Layers.AddRange("ABCD".Select(name =>
                new Probe(calls) { m_BannerLayoutEnable = true }.Named(name.ToString()).Stretched()));
            root.m_EntranceLayer = root.m_Layers[0];
            Stage.Add(root);
            game.Step();
            calls.Clear();
        });
        Run(test);
    }

    protected static Dialog Show(string name, bool animate = true) =>
        Dialog.Show(() => StockDialogs.Loading().Named(name), null, animate)!;

    sealed class Probe(List<string> calls) : LayerMain
    {
        public override void OnShow() => Note("Show");

        public override void OnTranslucentShow() => Note("TranslucentShow");

        public override void OnEnterAnimationEnd() => Note("Entered");

        public override void OnExitAnimationStart() => Note("Exiting");

        public override void OnHide() => Note("Hide");

        public override void OnTranslucentHide() => Note("TranslucentHide");

        public override void OnAppResume(float pauseDuration) => Note($"Resume{pauseDuration:f0}");

        public override bool HandleMessage(Message msg)
        {
            Note($"Message{msg.what}");
            return true;
        }

        void Note(string hook) => calls.Add($"{Object.Name}.{hook}");
    }
}
