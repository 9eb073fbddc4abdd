/*
 * Gathers timing and volume constants in one place; the shake vector is static readonly because a
 * struct such as Vector2 cannot be const.
 */
namespace Fusora.Game.Config;

/// <summary>Durations, in seconds, and volumes that many screens share.</summary>
public static class VariablesEnums
{
    public const float AnimationDurationFade = 0.5f;
    public const float FillAmountDurationFade = 0.2f;
    public const float AnimationDurationShake = 0.3f;
    public const float VolumeMusicPlayer = 0.7f;
    public const float VolumeSoundPlayer = 1;
    public const float WaitForSeconds = 1;
    public const float WaitForHalfSeconds = 0.5f;
    /// <summary>
    /// A fixed quarter second whatever the frame rate, about 15 frames at 60 per second.
    /// </summary>
    public const float WaitForDoubleFrame = 0.25f;

    public static readonly Vector2 AnimationShakeLength = new(0.1f, 0.1f);
}
