namespace Fusora.UI.Controls;

/// <summary>Lets a clip hide the object that it animates.</summary>
public sealed class HideOnAnimatorEnd : Component
{
    public void HideSelf() => Object.Active = false;
}
