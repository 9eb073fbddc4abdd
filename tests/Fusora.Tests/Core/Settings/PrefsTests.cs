/*
 * Checks Prefs, a layer over the stored Preferences that adds flags and change listeners by key.
 */
using Fusora.Core.Settings;

namespace Fusora.Tests.Core.Settings;

public class PrefsTests : EmptySceneTest
{
    [Fact]
    public void Flags_are_stored_as_ints_and_only_one_is_true() => Run(() =>
    {
        Assert.True(Prefs.Instance.GetBool("flag", true));

        Prefs.Instance.SetBool("flag", true);
        Assert.Equal(1, Preferences.GetInt("flag"));

        // Only 1 reads as true. A stored 5 gives false, and the default does not apply because the
        // key exists.
        Prefs.Instance.SetInt("flag", 5);
        Assert.False(Prefs.Instance.GetBool("flag", true));
    });

    [Fact]
    public void Listeners_hear_every_write_but_no_removal_and_no_toggle() => Run(() =>
    {
        List<string> heard = [];
        Prefs.Instance.AddOnValueChangeListener("count", heard.Add);
        Prefs.Instance.AddOnValueChangeListener("IsMusicOn", heard.Add);

        Prefs.Instance.SetInt("count", 3);
        Prefs.Instance.SetInt("count", 3);
        Prefs.Instance.RemoveKey("count");
        Contains.IsMusicOn = false;
        // This heard.Add is a new delegate, but delegates with the same target and method are
        // equal, so the listener is found.
        Prefs.Instance.RemoveOnValueChangeListener("count", heard.Add);
        Prefs.Instance.SetInt("count", 4);

        Assert.Equal(["count", "count"], heard);
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Preferences.GetInt("IsMusicOn", -1));
    });
}
