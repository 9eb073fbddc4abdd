namespace Fusora.UI.Controls;

/// <summary>Shows one of several sprites, by state, on the image of its object.</summary>
public sealed class SpriteGroup(params Sprite[] sprites) : Component
{
    public const int StateNormal = 0;
    public const int StateDisabled = 1;

    public Sprite[] m_Sprites { get; } = sprites;

    public int State
    {
        get;
        set
        {
            if (field != value)
                Object.Get<Image>()?.Sprite = m_Sprites.ElementAtOrDefault(value);
            field = value;
        }
    }

    public bool StateEnabled
    {
        get => State == StateNormal;
        set => State = value ? StateNormal : StateDisabled;
    }
}
