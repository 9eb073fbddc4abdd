namespace Fusora.Scenes.Widgets;

/// <summary>Ties toggles together so that one at most is on, and a click never leaves them all off.</summary>
public static class ToggleGroup
{
    public static void Bind(IReadOnlyList<Toggle> toggles, Action<Toggle> onSwitchedOn)
    {
        foreach (var toggle in toggles)
        {
            toggle.Clicked += () => toggle.IsOn = true;
            toggle.Changed += isOn =>
            {
                if (!isOn)
                    return;
                foreach (var other in toggles.Where(other => other != toggle))
                    other.IsOn = false;
                onSwitchedOn(toggle);
            };
        }
    }
}
