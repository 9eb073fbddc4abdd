namespace Fusora.UI.Textures;

/// <summary>How a material blends with what is behind it.</summary>
public enum RenderingMode { Opaque, Cutout, Fade, Transparent }
