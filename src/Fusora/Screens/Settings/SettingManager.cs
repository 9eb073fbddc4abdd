/*
 * Opens the settings by calling OpenDialog before the view shows its panel, and closes them in
 * reverse, hiding the panel before CloseDialog.
 */
using Fusora.Core.Singletons;
using Fusora.Game.Shell;

namespace Fusora.Screens.Settings;

/// <summary>Opens and closes the settings.</summary>
public sealed class SettingManager(UISettingManager _UiSettingManager) : Singleton<SettingManager>, IDialog
{
    public void EnableHud()
    {
        this.OpenDialog();
        _UiSettingManager.EnableHud();
    }

    public void DisableHud()
    {
        _UiSettingManager.DisableHud();
        this.CloseDialog();
    }
}
