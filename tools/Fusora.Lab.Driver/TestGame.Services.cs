using System.Text.Json.Nodes;
using Fusora.Services;
using Microsoft.Data.Sqlite;

namespace Fusora.Lab.Driver;

// The real back end on loopback, for a game set up with services.
public sealed partial class TestGame
{
    /// <summary>Null unless set up <see cref="TestSetup.WithServices"/>. They last across restarts.</summary>
    public LocalServices? Services { get; private set; }

    /// <summary>How far the machine's clock is from the services' clock.</summary>
    public TimeSpan ClockError { get; private set; }

    /// <summary>The player sets the machine's clock off the true time, which the services keep.</summary>
    public void SetClockError(TimeSpan error)
    {
        Host.Clock.Now += error - ClockError;
        ClockError = error;
    }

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
            Clock = new ShiftedClock(Host.Clock, () => -ClockError),
            Seed = setup.Seed,
            Plan = setup.Plan,
            Configurations = setup.Configurations,
        });
        Services.Ready.Wait();
    }

    /// <summary>Sets one key of the data folder's settings, which the next start reads; the others stay.</summary>
    public void ChangeSetting(string key, string value)
    {
        string path = Path.Combine(Host.DataFolder, SettingsFile.Name);
        var settings = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!.AsObject() : [];
        settings[key] = value;
        File.WriteAllText(path, settings.ToJsonString());
    }

    /// <summary>Changes the service's database behind its back.</summary>
    public void EditService(string sql)
    {
        using var database = new SqliteConnection(
            $"Data Source={Path.Combine(Host.DataFolder, "services.db")};Pooling=false");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    void PrepareServices()
    {
        SetClockError(setup.ClockError);
        if (setup.Settings != null)
            File.WriteAllText(Path.Combine(Host.DataFolder, SettingsFile.Name), setup.Settings);
        if (setup.Options.Services != LaunchOptions.LocalServices)
            return;
        StartServices();
        if (setup.ServicesDown)
            StopServices();
    }
}
