namespace Fusora.Scenes;

/// <summary>What is painted over what, from the back to the front. The gaps are for a layer's own use.</summary>
public static class DrawOrder
{
    public const int Scenery = -100;

    /// <summary>Driving cars add their level.</summary>
    public const int Track = 0;

    public const int Slots = 100;
    public const int BoardItems = 200;
    public const int BoardEffects = 300;
    public const int Hud = 400;

    /// <summary>The dragged car and the bonus balloon.</summary>
    public const int AboveHud = 500;

    public const int Guides = 600;
    public const int Dialog = 1000;

    /// <summary>A dialog that opens on top of another.</summary>
    public const int Popup = 1500;

    /// <summary>The layer stack of the cash-reward screens counts up from here.</summary>
    public const int Layers = 2000;

    public const int FlyingRewards = 20000;
    public const int Tutorial = 21000;
    public const int Toast = 22000;
    public const int AdBreak = 23000;
    public const int Loading = 24000;
}
