using Fusora.Rewards.Prizes.Model;
using Fusora.Screens.Language;
using Fusora.Screens.Sound;

namespace Fusora.Rewards.Prizes.View;

/// <summary>
/// The prize wheel: a frame runs around a ring of slots and stops on the one drawn. From the luck slot two more frames
/// set out, and both their prizes are paid.
/// </summary>
public sealed class SpinDraw(ProductRewardPanel parentPanel) : Component
{
    public const int ITEM_AMOUNT = 8;
    public const string RunningClip = "RealRewardSelected1";
    public const string WonClip = "RealRewardSelected2";
    public const string LuckClip = "RealRewardSelected3";

    const int LuckSlot = 0;
    const int FirstPrizeSlot = 2;
    const int spinCircleCount = 4;

    /// <summary>As long as the wheel's sound.</summary>
    const float spinTotalTime = 3.85f;

    /// <summary>The steps by which the second luck frame starts later.</summary>
    const int HeadStart = 5;

    static readonly Wait LuckFanfare = Wait.Seconds(1);
    static readonly Wait LuckStep = Wait.Seconds(0.1f);
    static readonly Wait Suspense = Wait.Seconds(0.5f);
    static readonly Wait BeforeResult = Wait.Seconds(0.7f);

    /// <summary>Clockwise. The frames share the slots' parent.</summary>
    public readonly List<(SceneObject Place, Image Picture, Label Name)> slots = [];

    public Animator mainSelAni = null!;
    public Animator mainSelAni1 = null!;
    public Animator mainSelAni2 = null!;

    /// <summary>The slot that the main frame stands on.</summary>
    public int curPosIndex { get; private set; }

    static ProductRewardCtrl Model => ProductRewardCtrl.sInstance;

    public void UpdateUI()
    {
        foreach (var (i, slot) in slots.Index())
        {
            int productID = Model.spinWeightList[i].productID;
            slot.Name.Text = productID == ProductId.Luck ? ApplicationLanguage.GetText("prize_lucky_puzzle") : Model.Product(productID).Name;
            slot.Picture.Sprite = parentPanel.SpriteOf(productID);
        }
        RefreshSelReward();
    }

    /// <summary>Draws the prize, uses up the spin and saves both, then turns.</summary>
    public void StartSpin()
    {
        Model.isSpining = true;
        int target = DrawTarget();
        Model.ClearRewardAmount();
        int[] slots = target == LuckSlot ? DrawLuckSlots() : [target];
        Model.BeginSpin(slots);
        parentPanel.RefreshSpins();

        mainSelAni.Play(RunningClip);
        mainSelAni1.Object.Active = mainSelAni2.Object.Active = false;
        this.PlayAudioSound(AudioEnums.SoundId.Wheel);
        StartRoutine(ISpining(target, slots));
    }

    public bool IsSpining() => Model.isSpining;

    public void RefreshSelReward() => Place(mainSelAni, curPosIndex);

    public int GetSpinIndexByProductID(int productID) => Model.SlotOf(productID);

    static int DrawTarget()
    {
        int target = Model.GetSpinResultID();
        if (Model.GetGift1Amount() <= 0 && ProductRewardCtrl.TakeOnce("First_Spin"))
        {
            target = FirstPrizeSlot;
            Debug.Log($"first spin! {target}");
        }

        // The developer panel sets the same number on the lucky wheel, so it may name a slot that this ring lacks.
        if (ProductUICtrl.Instance.testSpinIndex is >= 0 and < ITEM_AMOUNT and var forced)
        {
            target = forced;
            Debug.Log($"goldfinger spin! {target}");
        }
        return target;
    }

    static int Next(int slot) => (slot + 1) % ITEM_AMOUNT;

    /// <summary>The two slots of the luck frames, the one whose frame stops first before the other.</summary>
    int[] DrawLuckSlots()
    {
        int[] products = Model.GetLuckResultID();
        int first = GetSpinIndexByProductID(products[0]), second = GetSpinIndexByProductID(products[1]);
        if ((first < LuckSlot ? first + ITEM_AMOUNT : first) < second + ITEM_AMOUNT)
            (first, second) = (second, first);
        return [first, second];
    }

    IEnumerator ISpining(int target, int[] slots)
    {
        int start = curPosIndex;
        int steps = (target - start + ITEM_AMOUNT) % ITEM_AMOUNT + ITEM_AMOUNT * spinCircleCount;
        for (float spinTime = 0; spinTime <= spinTotalTime; spinTime += Time.DeltaTime)
        {
            curPosIndex = (start + (int)(Ease.OutQuad.Apply(spinTime / spinTotalTime) * steps)) % ITEM_AMOUNT;
            RefreshSelReward();
            yield return Wait.Frame;
        }

        curPosIndex = target;
        RefreshSelReward();
        this.PlayAudioSound(AudioEnums.SoundId.Stars);
        mainSelAni.Play(target == LuckSlot ? LuckClip : WonClip);
        if (target == LuckSlot)
        {
            yield return StartRoutine(ILuckSpin(slots[0], slots[1]));
        }
        else
        {
            yield return Wait.Frame;
            yield return BeforeResult;
            parentPanel.ShowSpinResult(target);
        }
        Model.isSpining = false;
    }

    IEnumerator ILuckSpin(int first, int second)
    {
        yield return LuckFanfare;
        yield return StartRoutine(RunLuckFrames(first, second));
        yield return BeforeResult;
        // Both prizes are granted in one frame, though the second shows only once the first is closed.
        var firstGrant = parentPanel.GrantSpinResult(first);
        var secondGrant = parentPanel.GrantSpinResult(second);
        parentPanel.ShowGrantedResult(first, firstGrant);
        yield return LuckStep;
        while (parentPanel.rewardPanel.Active)
            yield return Wait.Frame;
        parentPanel.ShowGrantedResult(second, secondGrant);
    }

    IEnumerator RunLuckFrames(int first, int second)
    {
        foreach (var frame in (Animator[])[mainSelAni1, mainSelAni2])
        {
            frame.Object.Active = true;
            frame.Play(RunningClip);
            Place(frame, curPosIndex);
        }

        for (int step = 0, leader = curPosIndex, follower = curPosIndex; leader != first || follower != second; step++)
        {
            Place(mainSelAni1, leader);
            if (leader != first)
                leader = Next(leader);
            if (step >= HeadStart && follower != second)
            {
                Place(mainSelAni2, follower);
                follower = Next(follower);
            }
            this.PlayAudioSound(AudioEnums.SoundId.TapOnItem);
            yield return LuckStep;
        }

        yield return Suspense;
        Place(mainSelAni1, first);
        Place(mainSelAni2, second);
        this.PlayAudioSound(AudioEnums.SoundId.Stars);
    }

    void Place(Animator frame, int slot) =>
        frame.Object.Rect.AnchoredPosition = slots[slot].Place.Rect.AnchoredPosition;
}
