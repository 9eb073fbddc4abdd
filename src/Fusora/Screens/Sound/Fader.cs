using Fusora.Game.Config;

namespace Fusora.Screens.Sound;

/// <summary>A level from 0 to 1 that follows one fade at a time: a new fade replaces the running one.</summary>
internal sealed class Fader(ISceneNode owner, float level, Action changed)
{
    Tween? fade;

    public float Level { get; private set; } = level;

    public Tween FadeTo(float target)
    {
        fade?.Kill();
        return fade = Tween.Value(Level, target, VariablesEnums.AnimationDurationFade, Apply, owner);
    }

    public void JumpTo(float target)
    {
        fade?.Kill();
        Apply(target);
    }

    public void Complete() => fade?.Complete();

    void Apply(float value)
    {
        Level = value;
        changed();
    }
}
