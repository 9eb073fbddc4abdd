/*
 * Passes links to the opener with a recording delegate in place of the browser, and checks which
 * address, if any, comes out.
 */
using Fusora.Desktop.Hosting;

namespace Fusora.Tests.Desktop;

public sealed class LinkOpenerTests
{
    /// <summary>
    /// Web addresses come out normalised, with spaces and quotes escaped. A market link is swapped
    /// for the store page, which must itself be a web address; a file page opens nothing.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/terms?a=1", null, "https://example.test/terms?a=1")]
    [InlineData("HTTP://example.test/a \"b\"", null, "http://example.test/a%20%22b%22")]
    [InlineData("market://details?id=fusora", "https://example.test/store", "https://example.test/store")]
    [InlineData("market://details?id=fusora", null, null)]
    [InlineData("market://details?id=fusora", "file:///bin/sh", null)]
    [InlineData("/bin/sh", null, null)]
    [InlineData("--new-window https://example.test", null, null)]
    [InlineData("javascript:alert(1)", null, null)]
    [InlineData("", null, null)]
    public void OnlyWebAddressesReachTheBrowser(string link, string? storePage, string? expected)
    {
        string? opened = null;
        new LinkOpener(address => opened = address) { StorePage = storePage }.Open(link);
        Assert.Equal(expected, opened);
    }
}
