/*
 * Starts "life" afresh on the first frame and then appends a word for each event, so a run paused
 * once can read "start pause resume".
 */
namespace Fusora.Sample;

/// <summary>Keeps a list of the lifecycle's events in the preference "life".</summary>
internal sealed class LifeRecorder : Component
{
    protected override void OnFirstFrame()
    {
        Preferences.SetString("life", "start");
        // Sets "resting" when the sample's own movement is due to end.
        Tween.After(SampleGame.SecondsToRest, () => Preferences.SetInt("resting", 1));
    }

    protected override void OnPauseChanged(bool paused) => Record(paused ? "pause" : "resume");

    protected override void OnQuit() => Record("quit");

    protected override void OnDestroyed() => Record("destroy");

    static void Record(string what) => Preferences.SetString("life", $"{Preferences.GetString("life")} {what}");
}
