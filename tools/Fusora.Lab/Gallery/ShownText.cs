namespace Fusora.Lab.Gallery;

/// <summary>A text that a picture of the gallery shows, and where.</summary>
/// <param name="Typed">The text was typed into a field, so it is the player's and not the game's.</param>
readonly record struct ShownText(string Language, string Picture, string Path, string Text, bool Typed);
