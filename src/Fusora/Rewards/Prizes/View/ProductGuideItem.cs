using Fusora.Rewards.Prizes.Model;
using Fusora.Screens.Guides;
using Fusora.Screens.Hud;
using Fusora.Sdk;

namespace Fusora.Rewards.Prizes.View;

/// <summary>Points at the prize button while a calendar day or a task's reward is waiting.</summary>
public sealed class ProductGuideItem : PointGuideItem
{
    protected override Rect? Target => UIGameManager.Instance.PrizesButton.Rect.WorldBounds;

    public override bool CanShowGuide(int index) =>
        ShowIf(GameSdkHelper.IsCostUser() && ProductRewardCtrl.sInstance.GetTaskAndSignCount() > 0, index);
}
