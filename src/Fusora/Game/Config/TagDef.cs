namespace Fusora.Game.Config;

/// <summary>Tags that mark a scene object as a clickable button and choose its click animation.</summary>
public static class TagDef
{
    public const string TAG_BUTTON = "Button";
    public const string TAG_BUTTON_ALIGNED = "ButtonAligned";
    public const string TAG_BUTTON_NO_ANIM = "ButtonNoAnim";
}
