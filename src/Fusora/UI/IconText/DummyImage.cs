namespace Fusora.UI.IconText;

/// <summary>Draws nothing, but stops the pointer.</summary>
public sealed class DummyImage : Widget
{
    public DummyImage() => BlocksPointer = true;
}
