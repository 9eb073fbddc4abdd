/*
 * Keeps the count of openings, the versions seen and the age of the installation in the
 * preferences. IsUpgradeUser leads into the version history: when it has neither a kept answer nor
 * a game history to go by, it has CheckInstallInfo bring the records up to date and then compares
 * the first version with the given one. The count of openings is independent of that.
 */
using System.Globalization;
using Fusora.Platform;

namespace Fusora.Sdk;

// What the kit remembers of earlier runs: openings, versions and the age of the installation.
public abstract partial class GameSdkManagerBase
{
    /// <summary>
    /// Each part must stay below this, and versions compare properly only with equally many parts:
    /// "1.5" is 1005, but "1.5.0" is 1005000.
    /// </summary>
    const int VersionPartBase = 1000;
    const string InstallDateFormat = "MM/dd/yyyy";

    /// <summary>Three digits a part: "1.5.6" is 1005006. A part that is no number counts 0.</summary>
    public static int GetAppVersionCode(string versionName) => versionName.Split('.').Aggregate(0, (code, part) =>
        code * VersionPartBase + (int.TryParse(part, CultureInfo.InvariantCulture, out int number) ? number : 0));

    public int GetUserOpenCount() => Preferences.GetInt(Key.PrefUserOpenCount);

    public void AddUserOpenCount(int n) => Preferences.SetInt(Key.PrefUserOpenCount, GetUserOpenCount() + n);

    public void ResetUserOpenCount() => Preferences.SetInt(Key.PrefUserOpenCount, 0);

    /// <summary>Whether the user played before the given version. An answer from the version history is kept.</summary>
    public bool IsUpgradeUser(string key, string baseVersionName, bool hasGameHistory)
    {
        string answerKey = $"upgrade_{key}_{baseVersionName}";
        // The kept answer goes before the game history. A new user is stored as 0 and may have a
        // history by the next run, which would otherwise turn the answer to true.
        if (Preferences.HasKey(answerKey))
            return Preferences.GetInt(answerKey) != 0;
        if (hasGameHistory)
            return true;

        CheckInstallInfo();
        // The comparison is strict: a first version of 1.4.0 (1004000) is an upgrade for base
        // 1.5.0 (1005000), a first version of 1.5.0 is not.
        bool isUpgrade = Preferences.GetInt(Key.PrefFirstAppVersionCode) < GetAppVersionCode(baseVersionName);
        Preferences.SetInt(answerKey, isUpgrade ? 1 : 0);
        return isUpgrade;
    }

    static void CheckInstallInfo()
    {
        RecordVersion(GetAppVersionCode(AppIdentity.Version));
        RecordInstallDays(App.Clock.GetLocalNow().Date);
    }

    static void RecordVersion(int code)
    {
        if (!Preferences.HasKey(Key.PrefFirstAppVersionCode))
            Preferences.SetInt(Key.PrefFirstAppVersionCode, code);

        int previous = Preferences.GetInt(Key.PrefCurrentAppVersionCode);
        // Without this return, a second check under the same version would overwrite the last
        // version with the current one.
        if (code == previous)
            return;
        Preferences.SetInt(Key.PrefLastAppVersionCode, previous);
        Preferences.SetInt(Key.PrefCurrentAppVersionCode, code);
    }

    static void RecordInstallDays(DateTime today)
    {
        var culture = CultureInfo.InvariantCulture;
        if (Preferences.GetString(Key.PrefInstallDate) == "")
            Preferences.SetString(Key.PrefInstallDate, today.ToString(InstallDateFormat, culture));

        string stored = Preferences.GetString(Key.PrefInstallDate);
        if (!DateTime.TryParseExact(stored, InstallDateFormat, culture, DateTimeStyles.None, out var installed))
            return;
        // The day of installation is day 1: installed on 03/05, the count is 3 on 03/07.
        int days = (today - installed).Days + 1;
        // The larger count wins, so a system clock set back does not lower it.
        Preferences.SetInt(Key.PrefInstallDays, Math.Max(days, Preferences.GetInt(Key.PrefInstallDays)));
    }
}
