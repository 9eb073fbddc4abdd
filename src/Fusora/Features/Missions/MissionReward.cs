namespace Fusora.Features.Missions;

/// <summary>One reward in a mission's row: its icon and its amount.</summary>
public sealed class MissionReward(Image _RewardIcon, Label _RewardValue) : Component
{
    public void Enable() => Object.Active = true;

    public void Disable() => Object.Active = false;

    public void SetValue(string text) => _RewardValue.Text = text;

    public void SetIcon(Sprite? icon) => _RewardIcon.Sprite = icon;

    public void SetValueColor(Color color) => _RewardValue.Color = color;
}
