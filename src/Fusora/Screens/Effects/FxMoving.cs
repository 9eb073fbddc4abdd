namespace Fusora.Screens.Effects;

/// <summary>Flies its object to and fro, at a new height and speed after every turn. Positions are local.</summary>
public sealed class FxMoving : Component
{
    const float SlowestSpeed = 0.8f;
    const float FastestSpeed = 1;

    Vector2 _TransformPosition;
    bool _Direction;
    float _Speed;

    /// <summary>Raised at every turn.</summary>
    public event Action? OnMovingEnd;

    /// <summary>The left turning point, at the base height.</summary>
    public Vector2 _PositionStart { get; init; }

    /// <summary>The right turning point; only its x counts.</summary>
    public Vector2 _PositionEnd { get; init; }

    /// <summary>Its y is how far above the base height the object may fly.</summary>
    public Vector2 _OffsetRandomUp { get; init; }

    /// <summary>Its y is how far below the base height the object may fly.</summary>
    public Vector2 _OffsetRandomDown { get; init; }

    public void SetPosition(Vector2 position) => Object.LocalPosition = position;

    /// <summary>Faces right when true, and is mirrored otherwise.</summary>
    public void SetFlip(bool Direction) =>
        Object.LocalScale = Object.LocalScale with { X = MathF.CopySign(Object.LocalScale.X, Direction ? 1 : -1) };

    public void RefreshSpeed() => _Speed = Rng.Range(SlowestSpeed, FastestSpeed);

    public void RefreshY() =>
        _TransformPosition.Y = _PositionStart.Y + Rng.Range(-_OffsetRandomDown.Y, _OffsetRandomUp.Y);

    protected override void OnActivated()
    {
        bool fromLeft = Rng.Range(0, 2) == 0;
        _TransformPosition.X = fromLeft ? _PositionStart.X : _PositionEnd.X;
        Head(right: fromLeft);
        SetPosition(_TransformPosition);
    }

    protected override void Tick()
    {
        _TransformPosition.X += Time.DeltaTime * (_Direction ? _Speed : -_Speed);
        if (_Direction ? _TransformPosition.X < _PositionEnd.X : _TransformPosition.X > _PositionStart.X)
            return;
        Head(right: !_Direction);
        OnMovingEnd?.Invoke();
    }

    protected override void LateTick() => SetPosition(_TransformPosition);

    void Head(bool right)
    {
        _Direction = right;
        RefreshY();
        RefreshSpeed();
        SetFlip(right);
    }
}
