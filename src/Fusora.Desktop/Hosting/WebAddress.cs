using System.Diagnostics.CodeAnalysis;

namespace Fusora.Desktop.Hosting;

/// <summary>Tells absolute http and https addresses from everything else.</summary>
internal static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
