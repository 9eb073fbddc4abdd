using Fusora.Game.Boxes;
using Fusora.Game.Player;
using Fusora.Game.Shell;

namespace Fusora.Game.Board;

// While the auto-merge boost runs, the board merges one pair after another and opens the plain boxes.
public sealed partial class GameManager
{
    const float AutoMergeCheckDelay = 0.2f;
    const float AutoMergeTime = 0.2f;
    const float AutoFadeAlpha = 0.2f;
    const float AutoFadeTime = 0.15f;
    const float AutoOpenPause = 1;

    /// <summary>The car that is about to go up a level. The pointer leaves it alone.</summary>
    BasePlaneComponent? autoMergeTarget;

    public bool IsAutoMerge { get; private set; }

    public bool IsAutoOpenBox { get; private set; }

    public bool AutoMergeOnceEnd => autoMergeTarget == null;

    /// <summary>Gives a car that was just placed its turn, if the boost is running.</summary>
    public void CheckAutoMerge() => DelayAction(AutoMergeCheckDelay, () =>
    {
        if (PlayerData.TotalTimeAutoMerge > 0)
            StartAutoMerge();
    });

    /// <summary>Merges until no pair is left or a dialog opens.</summary>
    public void StartAutoMerge()
    {
        if (!IsAutoMerge)
            StartRoutine(AutoMerge());
        if (!IsAutoOpenBox)
            StartRoutine(AutoOpenBox());
    }

    /// <summary>There is nothing to stop: a run ends by itself, and only the boost starts another.</summary>
    public void StopAutoMerge()
    {
    }

    /// <summary>The first pair in reading order that auto-merge may take.</summary>
    public (BasePlaneComponent First, BasePlaneComponent Second)? FindMerge() =>
        FindPair(car => car.IsAutoMergeReady());

    /// <summary>Merges the second car into the first, without the pointer.</summary>
    public void MergeTwoItem(BasePlaneComponent mainItem, BasePlaneComponent viceItem)
    {
        autoMergeTarget = mainItem;
        var gain = BeginMerge(mainItem, viceItem);
        viceItem.DoFade(AutoFadeAlpha, AutoFadeTime);
        FinishOnQuit(DelayAction(AutoMergeTime, () =>
        {
            autoMergeTarget = null;
            CompleteMerge(mainItem, viceItem, gain);
            CountMerge();
        }));
    }

    IEnumerator AutoMerge()
    {
        IsAutoMerge = true;
        while (!ApplicationManager.Instance.IsDialogEnable)
        {
            // Cars that a drop is still animating are not up for merging.
            if (_IsReady && AutoMergeOnceEnd)
            {
                if (FindMerge() is not var (first, second))
                    break;
                MergeTwoItem(first, second);
            }

            yield return null;
        }

        IsAutoMerge = false;
    }

    IEnumerator AutoOpenBox()
    {
        IsAutoOpenBox = true;
        AutoOpenAllBoxes(BoxEnums.BoxId.RandomBox);
        yield return Wait.Seconds(AutoOpenPause);
        IsAutoOpenBox = false;
    }
}
