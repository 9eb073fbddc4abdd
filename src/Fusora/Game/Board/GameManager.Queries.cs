using System.Diagnostics.CodeAnalysis;
using Fusora.Game.Boxes;

namespace Fusora.Game.Board;

// The places that the tutorial and the pointer guides point at.
public sealed partial class GameManager
{
    /// <summary>Where new cars join the track.</summary>
    public required SceneObject transform_earth { get; init; }

    /// <summary>The size of the area around <see cref="transform_earth"/>.</summary>
    public required float Width_Earth { get; init; }
    public required float Height_Earth { get; init; }

    /// <summary>The finish line.</summary>
    public required SceneObject _TransformEndLine { get; init; }

    public Vector2 GetPositionStartLine() => transform_earth.Position;

    public Vector2 GetPositionEndLine() => _TransformEndLine.Position;

    public Vector2 GetLocalPositionEndLine() => _TransformEndLine.LocalPosition;

    /// <summary>Whether a point lies in the start area while the track has room for another car.</summary>
    public bool IsSetItemForMinerGold(Vector2 position) =>
        !IsMaxBaseActive() && Rect.Around(GetPositionStartLine(), new(Width_Earth, Height_Earth)).Contains(position);

    /// <summary>The first two cars in reading order that can be merged.</summary>
    public bool GetMergeItem([NotNullWhen(true)] out NodeComponent? start, [NotNullWhen(true)] out NodeComponent? end)
    {
        var pair = FindPair(_ => true);
        (start, end) = (pair?.First, pair?.Second);
        return start != null && end != null;
    }

    /// <summary>The slot of the first box, or <see cref="Vector.Vector3Null"/>.</summary>
    public Vector2 GetPositionBusyItemNode() =>
        Items<BoxBehaviour>(LiveCells()).FirstOrDefault() is { } box
            ? GetPositionWithIndex(box.Cell)
            : Vector.Vector3Null;

    /// <summary>The position of the first car, or <see cref="Vector.Vector3Null"/>.</summary>
    public Vector2 GetPositionFreeItemNode() =>
        Items<BasePlaneComponent>(LiveCells()).FirstOrDefault()?.GetPosition() ?? Vector.Vector3Null;

    /// <summary>The positions of the first car that has an equal and of that equal; empty when none has.</summary>
    public List<Vector2> GetRandomFreeToUseItemNode() =>
    [
        .. Items<BasePlaneComponent>(LiveCells())
            .GroupBy(car => car.GetLevel(), car => car.GetPosition())
            .FirstOrDefault(equals => equals.Count() > 1)?.Take(2) ?? [],
    ];

    (BasePlaneComponent First, BasePlaneComponent Second)? FindPair(Func<BasePlaneComponent, bool> isEligible)
    {
        var seen = new List<BasePlaneComponent>();
        foreach (var car in Items<BasePlaneComponent>(LiveCells().OrderBy(cell => cell.Y)))
        {
            if (car.IsPitchOn() || !isEligible(car))
                continue;
            if (seen.Find(earlier => CanMerge(earlier, car)) is { } first)
                return (first, car);
            seen.Add(car);
        }

        return null;
    }
}
