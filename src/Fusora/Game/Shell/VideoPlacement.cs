namespace Fusora.Game.Shell;

/// <summary>Where in the game a rewarded video is shown: its number in statistics and its label in analytics.</summary>
public sealed record VideoPlacement(int Number, string Label);
