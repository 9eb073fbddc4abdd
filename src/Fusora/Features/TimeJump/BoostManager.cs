/*
 * Runs the time-jump dialog: OnCreate takes one pooled row for each offer in GameData, and each
 * opening refreshes the amounts and texts of those rows. Buying is left to the row itself. The
 * grid must be assigned and the row pool registered before OnCreate runs.
 */
using Fusora.Core.Pools;
using Fusora.Core.Singletons;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Shell;
using Fusora.Screens.Sound;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Features.TimeJump;

/// <summary>The time-jump dialog, which sells days of the current profit for diamonds.</summary>
public sealed class BoostManager : Singleton<BoostManager>, IDialog
{
    public SceneObject transform_hub = null!;
    public ISceneNode transform_grid_content = null!;

    readonly List<BoostProperty> boost_properties = [];

    public void EnableHud()
    {
        this.OpenDialog(transform_hub);
        // Fixes each row's coins at the profit of this moment; they stay so until RefreshBoost is
        // called again.
        RefreshBoost();
        RefreshLanguage();
    }

    public void DisableHud() => this.CloseDialog(transform_hub);

    public void InteractClose()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
    }

    public void RefreshBoost() => boost_properties.ForEach(row => row.RefreshCash());

    public void RefreshLanguage() => boost_properties.ForEach(row => row.RefreshLanguage());

    protected override void OnCreate()
    {
        base.OnCreate();
        var offers = GameData.Instance.BoostData;
        for (int i = 0; i < offers.GetSize(); i++)
            AddRow(offers.GetBoost(i));
    }

    /// <summary>
    /// Two types share a name here: the parameter is the offer's data record, while the list holds
    /// the row components that show it.
    /// </summary>
    void AddRow(BoostData.BoostProperty offer)
    {
        var row = PoolExtension.GetPool(PoolEnums.PoolId.InteractBoostView)!.Require<BoostProperty>();
        row.Init(offer);
        row.Object.SetParent(transform_grid_content.Object);
        boost_properties.Add(row);
    }
}
