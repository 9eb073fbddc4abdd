/*
 * Checks how the local services start and how their keys are loaded, against real files in a
 * temporary folder. The first two tests start LocalServices and probe its port with Listens; the
 * others call SettingsFile.LoadKeys directly and compare its result with what is then on disk.
 * xUnit builds a new instance for each test and disposes it afterwards, so no file passes from one
 * test to the next.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Fusora.Services;

namespace Fusora.Tests.Services;

public sealed class StartUpTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fusora-services-").FullName;

    private string SettingsPath => Path.Combine(folder, SettingsFile.Name);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_port_listens_from_the_start_until_the_services_are_disposed()
    {
        var services = LocalServices.Start(new() { DataDirectory = folder, Keys = ServiceKeys.Generate() });
        Assert.True(Listens(services.Port));

        services.Dispose();
        Assert.False(Listens(services.Port));
    }

    [Fact]
    public async Task A_damaged_database_is_reported_and_left_alone_and_the_port_closes()
    {
        var database = Path.Combine(folder, "services.db");
        File.WriteAllText(database, "this is not a database");
        var log = new List<string>();

        using var services = LocalServices.Start(
            new() { DataDirectory = folder, Keys = ServiceKeys.Generate(), Log = log.Add });

        // Start itself returns normally. The failure comes out of the Ready task, so a caller has
        // to await that to learn that the database is unusable.
        await Assert.ThrowsAsync<IOException>(() => services.Ready);
        Assert.Contains(database, Assert.Single(log));
        Assert.False(Listens(services.Port));
        Assert.Equal("this is not a database", File.ReadAllText(database));
    }

    [Fact]
    public void Missing_keys_are_generated_once_and_saved_for_the_owner_beside_the_other_settings()
    {
        File.WriteAllText(SettingsPath, """{"token":"mine","key":"","postTimeout":7}""");

        var keys = SettingsFile.LoadKeys(folder);

        var saved = JsonNode.Parse(File.ReadAllText(SettingsPath))!;
        Assert.Equal(("mine", 8), (keys.Token, keys.Key.Length));
        // The timeout is not a key, yet it has to survive, so the new keys must be added to the
        // settings already there.
        Assert.Equal((7, keys.WindfallSecret), ((int)saved["postTimeout"]!, (string?)saved["windfallSecret"]));
        // The second load has to find the saved keys; if it generated new ones, the two results
        // would differ.
        Assert.Equal(keys, SettingsFile.LoadKeys(folder));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsPath));
    }

    [Theory]
    [InlineData("""{"token":"mine",""")]
    [InlineData("[]")]
    [InlineData("""{"token":5}""")]
    [InlineData("""{"key":"short"}""")]
    public void Malformed_settings_are_named_and_not_overwritten(string text)
    {
        File.WriteAllText(SettingsPath, text);

        var error = Assert.Throws<InvalidDataException>(() => SettingsFile.LoadKeys(folder));

        Assert.Contains(SettingsPath, error.Message);
        Assert.Equal(text, File.ReadAllText(SettingsPath));
    }

    private static bool Listens(int port)
    {
        using var client = new TcpClient();
        return Record.Exception(() => client.Connect(IPAddress.Loopback, port)) is null;
    }
}
