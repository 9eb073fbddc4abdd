namespace Fusora.UI.Controls;

/// <summary>One rating star: touching it gives its grade to the <see cref="StarChanging"/> above.</summary>
public sealed class StarClickHandler(int grade) : Component, IPointerEnterHandler
{
    public int Grade { get; } = grade;

    public void OnPointerEnter(PointerEvent pointer) => Object.GetInParents<StarChanging>()?.ChangeStar(Grade);
}
