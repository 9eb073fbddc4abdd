/*
 * Shows the result of a spin and lets it be tapped away once it has fully appeared.
 * EnableAnimationReward fills in the picture and amount of the slot, then starts RevealReward,
 * which fades the panel in, pops up the prize and lastly the hint to tap. The routine ends by
 * setting IsReadyToGetReward on WheelLuckyManager, whose TapToGetReward delivers the prize and
 * calls CloseReward.
 */
using Fusora.Core.Utilities;
using Fusora.Screens.Sound;
using static Fusora.Features.Rewards.RewardEnums;

namespace Fusora.Features.Wheel;

// The panel that shows what was won.
public sealed partial class UIWheelLucky
{
    /// <summary>
    /// Indexes into both _TransformRewardObj and _TransformRewardText, so WheelLayout must fill the
    /// two arrays in this order.
    /// </summary>
    const int SumGroup = 0, CountGroup = 1;
    const float FadeSeconds = 0.35f;
    const float PopSeconds = 0.2f;
    const float AdmireSeconds = 1;

    public SceneObject _TransformReward = null!;
    public Box _PanelImageReward = null!;
    public Image _SpriteReward = null!;
    public SceneObject transform_sprite_reward = null!;
    public SceneObject _FxTransformReward = null!;
    public SceneObject _TransformTapCloseReward = null!;
    public ParticleEmitter _FxConfetti = null!;
    public SceneObject _ServiceNote = null!;

    /// <summary>A sum with the picture of its currency, and a plain count.</summary>
    public ISceneNode[] _TransformRewardObj = [];

    public Label[] _TransformRewardText = [];
    public Image _TransformRewardImg = null!;
    public IReadOnlyDictionary<RewardId, Sprite> reward_sprites = null!;

    public void EnableAnimationReward(WheelLuckyData data, int index)
    {
        var slot = data._WheelLuckyProperties[index];
        _TransformReward.Active = true;
        _SpriteReward.Sprite = Sprite.Load(slot.Icon);
        _TransformRewardImg.Sprite = reward_sprites.GetValueOrDefault(slot.Id);
        _ServiceNote.Active = slot.Id is RewardId.Money or RewardId.Token;

        // Coins appear here as the sum that PromisePrize fixed when the spin started, while the
        // wheel itself shows the same slot in minutes.
        var (group, text) = slot.Id switch
        {
            RewardId.Cash => (SumGroup, "+" + WheelLuckyManager.Instance.GetCoinString()),
            RewardId.Money or RewardId.Token => (SumGroup, WheelLuckyManager.GetMoneyString(slot.Id)),
            _ => (CountGroup, AmountOf(slot)),
        };
        MathHelper.ShowArrayObj(_TransformRewardObj, group);
        _TransformRewardText[group].Text = text;
        StartRoutine(RevealReward());
    }

    public void CloseReward() => _TransformReward.Active = false;

    static void Pop(SceneObject target) => target.TweenScale(1, PopSeconds).SetEase(Ease.OutBack);

    IEnumerator RevealReward()
    {
        foreach (var piece in new[] { transform_sprite_reward, _FxTransformReward, _TransformTapCloseReward })
        {
            piece.CompleteTweens();
            piece.Scaled(0);
        }
        _PanelImageReward.CompleteTweens();
        // Read only after the tweens are completed: a fade cut short could otherwise leave a
        // partial alpha here, which would become the new target.
        float alpha = _PanelImageReward.Alpha;
        _PanelImageReward.Alpha = 0;
        _PanelImageReward.TweenAlpha(alpha, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        this.PlayAudioSound(AudioEnums.SoundId.LuckyRewardAppear);
        Pop(transform_sprite_reward);
        Pop(_FxTransformReward);
        _FxConfetti.Play();
        yield return Wait.Seconds(AdmireSeconds);

        Pop(_TransformTapCloseReward);
        yield return Wait.Seconds(PopSeconds);
        // Reached about 1.55 seconds after the start (0.35 + 1 + 0.2); until then TapToGetReward
        // ignores taps.
        WheelLuckyManager.Instance.IsReadyToGetReward = true;
    }
}
