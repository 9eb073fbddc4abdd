namespace Fusora.Rewards.Scratch;

/// <summary>One of the nine places under a card's cover.</summary>
/// <param name="Highlight">Shown behind a target icon.</param>
public sealed record ScratchCell(Image Icon, SceneObject Highlight, Label ExtraCoinText);
