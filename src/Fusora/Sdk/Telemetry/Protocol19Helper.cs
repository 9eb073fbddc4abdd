namespace Fusora.Sdk.Telemetry;

/// <summary>Repeats the open report.</summary>
public sealed class Protocol19Helper() : PeriodicReport<Protocol19Helper>(Key.PrefLastUploadProtocol19Time)
{
    /// <summary>A negative time stands for now.</summary>
    public void RecordProtocol19Time(int t = Now) => RecordTime(t);

    public bool IsTimeToProtocol19() => IsDue;

    protected override void Send() => GameSdkManager.Instance.Protocol19();
}
