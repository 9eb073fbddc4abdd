namespace Fusora.Game.Root;

/// <summary>The main scene's root, which hosts the cash-reward screens.</summary>
public sealed class WindfallGameMain : GameMainBase;
