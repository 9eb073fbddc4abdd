namespace Fusora.Game.Economy;

/// <summary>The badge behind the number of each car level.</summary>
public sealed class NumberIcon(IconProperty<int>[] rows) : IconTable<int>(rows);
