/*
 * Starts the desktop backend in a temporary data folder of its own and checks which settings and
 * services come out of it. The folder is deleted after each case.
 */
using Fusora.Desktop.Hosting;

namespace Fusora.Tests.Desktop;

public sealed class BackendTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("fusora-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("local", true)]
    [InlineData("off", false)]
    public void The_secrets_are_always_made_and_the_services_only_run_when_local(string services, bool listens)
    {
        using var backend = new Backend(new LaunchOptions { Services = services }, folder);

        // With services off the address may be null, which the comparison with true turns into
        // false.
        Assert.Equal(listens, backend.Launch.ServiceAddress?.StartsWith("http://127.0.0.1:") == true);
        Assert.Contains("\"token\"", File.ReadAllText(Path.Combine(folder, "settings.json")));
    }

    [Fact]
    public void Malformed_settings_stop_the_start_and_are_named()
    {
        // A lone brace is incomplete JSON, so parsing must fail.
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{");

        Assert.Contains("settings.json", Assert.Throws<StartupException>(() => new Backend(new(), folder)).Message);
    }
}
