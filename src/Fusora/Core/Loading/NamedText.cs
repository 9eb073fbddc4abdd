namespace Fusora.Core.Loading;

/// <summary>A text resource in an <see cref="AssetArray"/>, where its path no longer tells its name.</summary>
public sealed record NamedText(string Name, string Text);
