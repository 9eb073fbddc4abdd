/*
 * Creates the folder of a saved game, proves that it can be written, and then holds an exclusive
 * lock file open in it.
 */
using Fusora.Engine;

namespace Fusora.Desktop.Hosting;

/// <summary>The folder of one saved game, locked until this is disposed or the process dies.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockFileName = "game.lock";

    readonly FileStream lockFile;

    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullName = Directory.CreateDirectory(path).FullName;
            // This probe separates an unwritable folder from a busy one: after it succeeds,
            // TakeLock can read an IOException as another running copy.
            File.Create(Path.Combine(FullName, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            lockFile = TakeLock();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be written.", error);
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even if it does not exist yet; otherwise the result could be
    /// empty and the path relative.
    /// </summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Fusora");

    public string FullName { get; }

    public void Dispose() => lockFile.Dispose();

    FileStream TakeLock()
    {
        try
        {
            string file = Path.Combine(FullName, LockFileName);
            // The open handle is the lock, not the file, which stays on disk after a run and does
            // no harm there.
            return File.Open(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error)
        {
            throw new StartupException($"Fusora is already running on the data folder \"{FullName}\".", error);
        }
    }
}
