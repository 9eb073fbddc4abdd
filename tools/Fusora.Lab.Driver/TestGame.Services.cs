using Fusora.Services;

namespace Fusora.Lab.Driver;

// The real back end on loopback, for a game set up with services.
public sealed partial class TestGame
{
    /// <summary>Null unless set up <see cref="TestSetup.WithServices"/>. They last across restarts.</summary>
    public LocalServices? Services { get; private set; }

    /// <summary>Takes the back end down; requests are refused until <see cref="StartServices"/>.</summary>
    public void StopServices() => Services?.Dispose();

    /// <summary>Starts the back end again, on the same port and with what it had stored.</summary>
    public void StartServices()
    {
        StopServices();
        Services = LocalServices.Start(new ServiceOptions
        {
            DataDirectory = Host.DataFolder,
            Keys = SettingsFile.LoadKeys(Host.DataFolder),
            Port = Services?.Port ?? 0,
            Clock = Host.Clock,
            Seed = setup.Seed,
            Plan = setup.Plan,
            Configurations = setup.Configurations,
        });
        Services.Ready.Wait();
    }

    void PrepareServices()
    {
        if (setup.Settings != null)
            File.WriteAllText(Path.Combine(Host.DataFolder, SettingsFile.Name), setup.Settings);
        if (setup.Options.Services != LaunchOptions.LocalServices)
            return;
        StartServices();
        if (setup.ServicesDown)
            StopServices();
    }
}
