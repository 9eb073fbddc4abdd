namespace Fusora.Scenes.Widgets;

/// <summary>Greys the button on its object while a condition fails, such as being able to pay its price.</summary>
public sealed class DimmedUnless(Func<bool> usable) : Component
{
    protected override void Tick() => Object.Require<ChunkyButton>().Dimmed = !usable();
}
