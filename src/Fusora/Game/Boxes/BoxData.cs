using Fusora.Game.Economy;

namespace Fusora.Game.Boxes;

/// <summary>The picture of each kind of gift box.</summary>
public sealed class BoxData(IconProperty<BoxEnums.BoxId>[] _BoxProperties) : IconTable<BoxEnums.BoxId>(_BoxProperties);
