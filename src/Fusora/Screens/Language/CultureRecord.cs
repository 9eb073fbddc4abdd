namespace Fusora.Screens.Language;

/// <summary>One language that the game ships.</summary>
public sealed record CultureRecord(string LanguageCode, string EnglishName, string NativeName, bool IsRightToLeft);
