using Fusora.Core.Singletons;
using static Fusora.Sdk.Legacy.AnalyticsEnums;

namespace Fusora.Sdk.Legacy;

/// <summary>The retired analytics layer. It takes events and records none; see <c>GameSensorsHelper</c>.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    public AnalyticsManager Clear() => this;

    public AnalyticsManager AddParameters(AnalyticsParam param, string value) => this;

    public AnalyticsManager AddParameters(AnalyticsParam param, int value) => this;

    public AnalyticsManager AddParameters(AnalyticsParam param, float value) => this;

    public void RecordAnalytics(AnalyticsID id)
    {
    }
}
