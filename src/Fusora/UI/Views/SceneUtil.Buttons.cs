using System.Diagnostics.CodeAnalysis;
using Fusora.Game.Config;
using Fusora.Screens.Sound;
using Fusora.UI.Animation;

namespace Fusora.UI.Views;

public static partial class SceneUtil
{
    public const string TAG_BUTTON = "Button";
    public const string TAG_BUTTON_ALIGNED = "ButtonAligned";
    public const string TAG_BUTTON_NO_ANIM = "ButtonNoAnim";

    /// <summary>
    /// Makes the object click with a sound and, if its tag asks for it, an animation. The handler runs when that has
    /// ended, and further clicks are ignored until then.
    /// </summary>
    [return: NotNullIfNotNull(nameof(go))]
    public static Button? AttachButton(SceneObject? go, OnClickDelegate onClick, bool removeOldListeners = false)
    {
        if (go == null)
            return null;
        string? animation = go.Tag switch
        {
            TAG_BUTTON => ResourceDef.ANIM_BUTTON_CLICK,
            TAG_BUTTON_ALIGNED => ResourceDef.ANIM_BUTTON_ALIGNED_CLICK,
            _ => null,
        };
        var button = go.Get<Button>() ?? go.Add(new Button());
        if (removeOldListeners)
            button.RemoveAllListeners();
        button.Clicked += () => Click(go, animation, onClick);
        return button;
    }

    /// <summary>Wires every active object of the scene that has one of the button tags.</summary>
    public static void AttachButtonsByTag(OnClickDelegate onClick, bool removeOldListeners = false)
    {
        foreach (string tag in (string[])[TAG_BUTTON, TAG_BUTTON_ALIGNED, TAG_BUTTON_NO_ANIM])
            AttachButtonsByTag(tag, onClick, removeOldListeners);
    }

    public static void AttachButtonsByTag(string tag, OnClickDelegate onClick, bool removeOldListeners = false)
    {
        foreach (var go in FindObjectsWithTag(null, tag))
            AttachButton(go, onClick, removeOldListeners);
    }

    /// <summary>Wires every object of a subtree whose tag contains "Button".</summary>
    public static void AttachButtonsInViewTree(
        ISceneNode root, OnClickDelegate onClick, bool removeOldListeners = false)
    {
        foreach (var go in root.Object.Subtree().Where(node => node.Tag.Contains(TAG_BUTTON)))
            AttachButton(go, onClick, removeOldListeners);
    }

    static void Click(SceneObject go, string? animation, OnClickDelegate onClick)
    {
        AudioManager.Instance.PlaySound(ResourceDef.AUDIO_CLICK);
        if (animation == null)
        {
            onClick(go);
        }
        else if (!UIAnimationManager.IsAnimatingClick(go))
        {
            var feedback = UIAnimationManager.StartAnimation(animation, go);
            feedback.isClickAnimation = true;
            feedback.endListener = _ => onClick(go);
        }
    }
}
