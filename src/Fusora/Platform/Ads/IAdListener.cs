namespace Fusora.Platform.Ads;

/// <summary>The callbacks of the ads mediation. They may come on any thread.</summary>
public interface IAdListener
{
    void OnLoaded(AdFormat format, string unit);

    void OnLoadFailed(AdFormat format, string unit, int code);

    void OnDisplayed(AdFormat format, string unit);

    void OnFailedToDisplay(AdFormat format, string unit, int code);

    void OnClicked(AdFormat format, string unit);

    void OnReceivedReward(string unit, string label, int amount);

    void OnHidden(AdFormat format, string unit);
}
