namespace Fusora.Engine.Storage;

/// <summary>The packaged resources beside the program, named by path without extension, such as "art/icons/coin".</summary>
public static class Assets
{
    static readonly string[] TextExtensions = [".json", ".txt"];

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The resource's file with the first of the extensions that exists, or null.</summary>
    public static string? Locate(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (string extension in extensions)
        {
            string file = Path.Combine(Folder, path + extension);
            if (File.Exists(file))
                return file;
        }
        return null;
    }

    /// <summary>The content of a text resource, or null when there is none.</summary>
    public static string? ReadText(string path) => Locate(path, TextExtensions) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The paths of the resources directly in a folder, in name order.</summary>
    public static IEnumerable<string> List(string folder)
    {
        string directory = Path.Combine(Folder, folder);
        return Directory.Exists(directory)
            ? Directory.GetFiles(directory)
                .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
                .Order(StringComparer.Ordinal)
            : [];
    }
}
