using Fusora.Screens.Language;

namespace Fusora.Game.Config;

/// <summary>What the step tutorial says, by step, in the current language.</summary>
public static class TipDefine
{
    public static string Tutorial_1 => ApplicationLanguage.GetText("tutorial_welcome");
    public static string Tutorial_3 => ApplicationLanguage.GetText("tutorial_new_car");
    public static string Tutorial_5 => ApplicationLanguage.GetText("tutorial_start");
    public static string Tutorial_8 => ApplicationLanguage.GetText("tutorial_gift");
}
