/*
 * Tells other code where the HUD's widgets are, so that rewards can fly to them and pointers can
 * aim at them, and runs the HUD's effects and notice dots. Positions are read from the widgets at
 * the moment of the call. The fields are filled when the layout is built, so these methods must
 * not be called earlier.
 */
using Fusora.Core.Settings;
using Fusora.Screens.Developer;

namespace Fusora.Screens.Hud;

// The world positions that rewards and pointers aim at, and the HUD's own effects and notice dots.
public sealed partial class UIGameManager
{
    const float ShakeSeconds = 0.1f;

    /// <summary>
    /// For diamonds and fuel the layout stores the counter's icon, not the whole button, so rewards
    /// aim at the picture and shaking moves it alone.
    /// </summary>
    public SceneObject transform_diamonds = null!;
    public SceneObject transform_box = null!;
    public SceneObject _TransformHubCoca = null!;
    public SceneObject test_Btn = null!;
    public ParticleEmitter FxMultiCoins = null!;
    public ParticleEmitter FxSpeedUp = null!;
    public ParticleEmitter FxX5Coins = null!;
    public Animator animation_control_icon_lucky_wheel = null!;
    public Animator CoinAnimation = null!;

    public Vector2 GetPositionHubCoins() => _TextCoins.Object.Position;

    public Vector2 GetPositionHubDiamonds() => transform_diamonds.Position;

    public Vector2 GetPositionHubCoca() => _TransformHubCoca.Position;

    /// <summary>
    /// Aims at the level number on the star, not at the experience text on the bar.
    /// </summary>
    public Vector2 GetPositionHubExp() => _TextLevel.Object.Position;

    public Vector2 GetPositionWindfallBtn() => productBtns[CashRewardEntry].Position;

    public Vector2 GetPositionTouchBox() => item_icon.Object.Position;

    public Vector2 GetPositionShopButton() => ShopButton.Object.Position;

    public Vector2 GetPositionSpeedUpButton() => SpeedUpButton.Object.Position;

    public Vector2 GetPositionEquipmentsButton() => UpgradesButton.Object.Position;

    /// <summary>
    /// InteractBuyItems calls this before its checks, so the box shakes even when the purchase is
    /// refused.
    /// </summary>
    public void FxShakeBox() => Shake(transform_box);

    public void FxShakeDiamonds() => Shake(transform_diamonds);

    public void SetStateFxXCoins(bool state) => Switch(FxX5Coins, state);

    public void SetStateMoreCash(bool state) => Switch(FxMultiCoins, state);

    /// <summary>Only ever stops the effect: a running speed-up shows on the cars and on its badge.</summary>
    public void SetStateFxSpeedUp(bool state)
    {
        if (!state)
            FxSpeedUp.Stop();
    }

    public void EnableLuckyWheel() => animation_control_icon_lucky_wheel.Play();

    public void DisableLuckyWheel() => animation_control_icon_lucky_wheel.Stop();

    public void SetStateNoticeShop(bool state) => GarageButton.Dot.Active = state;

    public void SetStateNoticeEquipments(bool state) => UpgradesButton.Dot.Active = state;

    public void ShowTest() => TestUIManager.Instance.EnableHud();

    public void HideTest() => test_Btn.Active = false;

    static void Shake(SceneObject target)
    {
        // Ends a running shake first. A second tap within 0.1 seconds would otherwise start from a
        // distorted scale and could settle there.
        target.CompleteTweens();
        target.ShakeScale(new Vector2(Contains.ShakeScale), ShakeSeconds);
    }

    static void Switch(ParticleEmitter effect, bool on)
    {
        if (on)
            effect.Play();
        else
            effect.Stop();
    }
}
