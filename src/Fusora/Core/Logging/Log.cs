/*
 * Sends entries to a ring file and the console, filtered by level. The upper-case methods forward
 * to the lower-case ones on the default log, and those meet in Add, which checks the level and
 * hands the joined text to AddToFile, AddToConsole or both. GetLog keeps one object per file name
 * in the table inherited from RecyclerFile. print and printc bypass all this and go straight to
 * the console, each behind a switch of its own.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fusora.Core.Logging;

/// <summary>
/// A levelled logger that writes to its ring file, the console, both or neither. The upper-case methods use the
/// shared default log, which releases keep silent through <see cref="OUTPUT_OPTION"/>.
/// </summary>
public sealed class Log : RecyclerFile
{
    /// <summary>
    /// The numbers index LOG_LEVELS and LOG_COLORS, so the three must keep the same order. Max has
    /// no entry there; as a minimum it silences the log, since the other levels are all below it.
    /// </summary>
    public enum LogLevel { Verbose, Debug, Info, Warning, Error, Max }

    public enum LogOutputOption { FileAndConsole, File, Console, None }

    public const string DefaultLog = "log.txt";

    const string LOG_COLOR = "#0C7325";

    static readonly string[] LOG_LEVELS = ["V ", "D ", "I ", "W ", "E "];
    static readonly string?[] LOG_COLORS = [null, "#1B6DF3", LOG_COLOR, "#F2CC0C", "#B72214"];

    /// <summary>
    /// With mLogWhenOpen set, the first write after each opening of the file is preceded by a "Log
    /// Open." entry.
    /// </summary>
    Log(string fileName, int capacity) : base(fileName, capacity) => mLogWhenOpen = true;

    /// <summary>
    /// The default log copies this and LOG_LEVEL_LIMIT once, on its first use, so set both before
    /// then. Later only its own outputOption and logLevelMin count.
    /// </summary>
    public static LogOutputOption OUTPUT_OPTION { get; set; } = LogOutputOption.None;
    public static LogLevel LOG_LEVEL_LIMIT { get; set; } = LogLevel.Verbose;
    public static bool LOG_ENABLED { get; set; } = true;
    public static bool LOG_COLOR_ENABLED { get; set; } = true;

    [field: MaybeNull]
    public static Log sDefaultFile => field ??= OpenDefault();

    /// <summary>
    /// A new log starts at the zero values, FileAndConsole and Verbose, and so writes every level
    /// to both places until told otherwise.
    /// </summary>
    public LogOutputOption outputOption { get; set; }
    public LogLevel logLevelMin { get; set; }
    public bool hideTime { get; set; }

    /// <summary>Marks this log's entries in the file.</summary>
    public string? tag { get; set; }

    /// <summary>Colours this log's entries on the console, in place of the colour of their level.</summary>
    public string? color { get; set; }

    /// <summary>
    /// The capacity counts only when the name is new. A name already taken by a plain RecyclerFile
    /// throws, because both kinds share one table.
    /// </summary>
    public static Log GetLog(string fileName, int capacity = DEFAULT_CAPACITY)
    {
        if (!sFiles.TryGetValue(fileName, out var file))
            sFiles[fileName] = file = new Log(fileName, capacity);
        return file as Log ?? throw new InvalidOperationException($"{fileName} is used as {file}");
    }

    public static void DeleteLog(string fileName) => DeleteFile(fileName);

    public static void V(params ReadOnlySpan<object?> values) => sDefaultFile.v(values);

    public static void D(params ReadOnlySpan<object?> values) => sDefaultFile.d(values);

    public static void I(params ReadOnlySpan<object?> values) => sDefaultFile.i(values);

    public static void W(params ReadOnlySpan<object?> values) => sDefaultFile.w(values);

    public static void E(params ReadOnlySpan<object?> values) => sDefaultFile.e(values);

    public static void print(params ReadOnlySpan<object?> values)
    {
        if (LOG_ENABLED)
            LogGame.Log(Spaced(values));
    }

    public static void printc(params ReadOnlySpan<object?> values)
    {
        if (LOG_COLOR_ENABLED)
            LogGame.LogColor(Spaced(values), LOG_COLOR);
    }

    public void v(params ReadOnlySpan<object?> values) => Add(LogLevel.Verbose, values);

    public void d(params ReadOnlySpan<object?> values) => Add(LogLevel.Debug, values);

    public void i(params ReadOnlySpan<object?> values) => Add(LogLevel.Info, values);

    public void w(params ReadOnlySpan<object?> values) => Add(LogLevel.Warning, values);

    public void e(params ReadOnlySpan<object?> values) => Add(LogLevel.Error, values);

    static Log OpenDefault()
    {
        var log = GetLog(DefaultLog);
        log.outputOption = OUTPUT_OPTION;
        log.logLevelMin = LOG_LEVEL_LIMIT;
        return log;
    }

    /// <summary>
    /// Text that is not empty ends in a space: "a" and 1 give "a 1 ".
    /// </summary>
    static string Spaced(ReadOnlySpan<object?> values) => values.IsEmpty ? "" : Join(values) + " ";

    void Add(LogLevel level, ReadOnlySpan<object?> values)
    {
        // Checking before Join spares a skipped entry the cost of formatting.
        if (level < logLevelMin)
            return;

        if (outputOption is LogOutputOption.FileAndConsole or LogOutputOption.File)
            AddToFile(level, Join(values));
        if (outputOption is LogOutputOption.FileAndConsole or LogOutputOption.Console)
            AddToConsole(level, Join(values));
    }

    void AddToFile(LogLevel level, string message)
    {
        string time = hideTime ? "" : Stamp("HH:mm:ss");
        string label = string.IsNullOrEmpty(tag) ? "" : $"|{tag}| ";
        // A warning "low" with the tag "shop" becomes "[14:07:09] W |shop| low".
        Write(time + LOG_LEVELS[(int)level] + label + message);
    }

    void AddToConsole(LogLevel level, string message)
    {
        // An empty colour counts as unset. Verbose has no colour of its own, so its message then
        // stays without markup.
        if ((string.IsNullOrEmpty(color) ? LOG_COLORS[(int)level] : color) is { } shade)
            message = LogGame.Colored(message, shade);

        if (level == LogLevel.Error)
            LogGame.Error(message);
        else if (level == LogLevel.Warning)
            LogGame.Alert(message);
        else
            LogGame.Log(message);
    }
}
