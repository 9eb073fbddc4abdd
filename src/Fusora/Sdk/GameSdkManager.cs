namespace Fusora.Sdk;

/// <summary>The development kit: telemetry, the A/B test and install attribution. Its first use starts it.</summary>
public sealed partial class GameSdkManager : GameSdkManagerBase
{
    static GameSdkManager? sIntance;

    Action? mOnInitFinishedListener;

    GameSdkManager()
    {
    }

    public static GameSdkManager Instance => sIntance ?? Create();

    public string GetUserId() => mBaseInfo.Text("userId");

    /// <summary>The listener runs once, when start-up finishes, or at once if it already has.</summary>
    public void AddInitFinishedListener(Action listener)
    {
        mOnInitFinishedListener += listener;
        if (initFinished)
            OnSdkInitFinished();
    }

    protected override void OnSdkInitFinished()
    {
        mScheduler.CheckSpecialProtocols();

        // Taken first, so that a listener may add another.
        var listeners = mOnInitFinishedListener;
        mOnInitFinishedListener = null;
        listeners?.Invoke();
    }

    static GameSdkManager Create()
    {
        sIntance = Stage.Add(new GameSdkManager().Named(nameof(GameSdkManager)));
        sIntance.Object.OutlivesScene = true;
        sIntance.Init();
        return sIntance;
    }
}
