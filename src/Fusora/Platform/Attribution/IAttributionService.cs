namespace Fusora.Platform.Attribution;

/// <summary>The service that knows which campaign, if any, led to this installation.</summary>
public interface IAttributionService
{
    void Init(string devKey, string appId, bool debug);

    /// <summary>The data arrives later, on the main thread, at the scene object of that name.</summary>
    void RequestConversionData(string receiverName);
}
