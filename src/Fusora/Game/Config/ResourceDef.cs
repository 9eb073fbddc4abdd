namespace Fusora.Game.Config;

/// <summary>Folders and names of packaged resources.</summary>
public static class ResourceDef
{
    public const string SHEET_DIR = "Excel2Json/";
    public const string ANIM_DIR = "Animation/";
    public const string GENERAL_DIALOG = "UIRes/GeneralDialog/";
    public const string DIALOGS = "Dialogs/";
    public const string COMMON_DIR = "UIRes/Common/";
    public const string FONT_DIR = "fonts/";
    public const string AUDIO_DIR = "Audio/";
    public const string ECONOMY_DIR = "economy/";

    // The member of a table file that holds its rows.
    public const string EXCEL_KEY = "excel";

    public const string AUDIO_CLICK = "btnClick";
    public const string AUDIO_DIALOG_SHOW = "dialog_show";
    public const string ANIM_BUTTON_CLICK = "button_click";
    public const string ANIM_BUTTON_ALIGNED_CLICK = "button_aligned_click";
}
