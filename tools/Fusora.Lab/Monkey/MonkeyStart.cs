namespace Fusora.Lab.Monkey;

/// <summary>The saves a monkey's game starts from: a new game, one in the middle, and one near the end.</summary>
enum MonkeyStart { New, Mid, Late }
