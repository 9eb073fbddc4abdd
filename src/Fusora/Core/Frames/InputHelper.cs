using Fusora.Core.Singletons;

namespace Fusora.Core.Frames;

/// <summary>Lets the board tell a press meant for a button from one meant for itself.</summary>
public sealed class InputHelper : NormalSingleTon<InputHelper>
{
    /// <summary>True only in the frame in which the pointer goes down on a widget.</summary>
    public bool OnTouchUI() => Pointer.WentDown && Pointer.IsOverWidget;
}
