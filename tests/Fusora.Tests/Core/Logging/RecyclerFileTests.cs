/*
 * Tests a log file of limited size that wraps around, and the log built on top of it. The ring
 * tests read entries back through ReadAllItems, and one also looks at the raw text to fix the
 * layout on disk. The log tests compare what reaches the file with what reaches the console.
 */
using Fusora.Core.Logging;

namespace Fusora.Tests.Core.Logging;

public class RecyclerFileTests : EmptySceneTest
{
    [Fact]
    public void A_full_ring_overwrites_its_oldest_entries_and_resumes_at_the_marker() => Run(() =>
    {
        var ring = RecyclerFile.GetFile("ring", 200);
        foreach (char letter in "abcdef")
            ring.Write(new string(letter, 40));

        Assert.Equal("def", Initials(ring));
        string text = File.ReadAllText(Path.Combine(RecyclerFile.SaveDirectory, "ring"));
        // Each entry takes 43 characters, 40 letters and " \t\n". Five make 215, where the ring
        // has passed its limit of 200, so f goes to the start and the marker follows it.
        Assert.Equal((215, 51), (text.Length, text.IndexOf('#')));
        // What is left of b and c is blanked, up to d at 3 * 43 = 129.
        Assert.Equal(new string(' ', 10) + " \t\nd", text[116..130]);

        ring.Close();
        ring = RecyclerFile.GetFile("ring", 200);
        ring.Write(new string('g', 40));
        // Reopening must go on after f, so g pushes out d, the oldest.
        Assert.Equal("efg", Initials(ring));

        static string Initials(RecyclerFile file) => string.Concat(file.ReadAllItems().Select(item => item[0]));
    });

    [Fact]
    public void Long_multi_byte_text_is_written_whole() => Run(() =>
    {
        // Each repeat is 4 chars but 10 bytes in UTF-8, 7000 bytes in all, so counting chars as
        // bytes would cut the entry.
        string entry = string.Concat(Enumerable.Repeat("汽车🚗", 700));
        var ring = RecyclerFile.GetFile("wide");

        ring.Write(entry);

        Assert.Equal([entry], ring.ReadAllItems());
    });

    [Fact]
    public void A_log_filters_by_level_and_formats_file_and_console_entries() => Run(() =>
    {
        var log = Log.GetLog("net.txt");
        (log.hideTime, log.tag, log.logLevelMin) = (true, "net", Log.LogLevel.Info);

        // Below the minimum level, so it reaches neither the file nor the console.
        log.d("too", "quiet");
        log.i("a", 1.5);

        Assert.Collection(log.ReadAllItems(),
            opening => Assert.EndsWith("] Log Open.", opening),
            entry => Assert.Equal("I |net| a 1.5", entry));
        // The console gets a colour in place of the level and tag.
        Assert.Equal(["<color=#0C7325>a 1.5</color>"], ConsoleLines);
    });

    [Fact]
    public void The_default_log_is_silent() => Run(() =>
    {
        Log.E("nobody", "hears", "this");

        Assert.Empty(ConsoleLines);
        Assert.False(Directory.Exists(RecyclerFile.SaveDirectory));
    });

    [Fact]
    public void A_folder_that_cannot_be_made_only_warns() => Run(() =>
    {
        // A file with the folder's name keeps the folder from being made.
        File.WriteAllText(RecyclerFile.SaveDirectory, "in the way");

        RecyclerFile.GetFile("blocked").Write("entry");

        Assert.StartsWith("RecyclerFile blocked:", Assert.Single(ConsoleLines));
    });
}
