namespace Fusora.Scenes.Widgets;

/// <summary>Makes its object spring up each time it is shown, and fades in a backdrop if it has one.</summary>
public sealed class PopIn(IFadable? backdrop = null) : Component
{
    const float Duration = 0.25f;

    readonly float backdropAlpha = backdrop?.Alpha ?? 1;
    Tween? motion;

    public float StartScale { get; init; } = 0.7f;

    protected override void OnActivated()
    {
        Show(0);
        motion = Tween.Value(0, 1, Duration, Show, this).SetEase(Ease.Linear).InRealTime();
    }

    protected override void OnDeactivated() => motion?.Complete();

    void Show(float progress)
    {
        Object.LocalScale = new Vector2(float.Lerp(StartScale, 1, Ease.OutBack.Apply(progress)));
        backdrop?.Alpha = backdropAlpha * Ease.OutCubic.Apply(progress);
    }
}
