namespace Fusora.Desktop.Hosting;

/// <summary>Lets web addresses through to the browser, and nothing that could name a file or a program.</summary>
public sealed class LinkOpener(Action<string> browse)
{
    const string StoreScheme = "market:";

    /// <summary>The page that stands in for the phone's store; while it is unset, store links open nothing.</summary>
    public string? StorePage { get; set; }

    public void Open(string? link)
    {
        if (link?.StartsWith(StoreScheme, StringComparison.OrdinalIgnoreCase) == true)
            link = StorePage;
        if (WebAddress.TryParse(link, out var address))
            browse(address.AbsoluteUri);
    }
}
