namespace Fusora.Engine.Widgets;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised for every change, by a click or from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }
}
