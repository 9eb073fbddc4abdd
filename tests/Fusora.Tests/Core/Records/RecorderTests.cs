/*
 * Checks the low-level pieces of file storage: ByteUtil's text fields of fixed width,
 * ByteFileRecorder's reads and writes at a position, and IntegerFileRecorder's lists of integers
 * of a chosen width. Each recorder test works on real files in the data folder and compares what
 * is read back.
 */
using Fusora.Core.Records;

namespace Fusora.Tests.Core.Records;

public class RecorderTests : EmptySceneTest
{
    string Folder => game.Host.DataFolder;

    [Fact]
    public void A_text_field_is_measured_in_bytes_and_padded_with_zeros()
    {
        // The nines show which bytes a call touches; with zeros the padding could not be seen.
        byte[] bytes = [9, 9, 9, 9, 9, 9, 9, 9];
        int written = 0, read = 0;

        // Three characters, but nine bytes in UTF-8, so the text does not fit in 8. The index
        // stays at 0 for the next call.
        Assert.Throws<ArgumentException>(() => ByteUtil.PutString(bytes, ref written, "赛车场", 8, ascii: false));
        ByteUtil.PutString(bytes, ref written, "é!", 6, ascii: false);

        Assert.Equal([0xc3, 0xa9, 0x21, 0, 0, 0, 9, 9], bytes);
        Assert.Equal(("é!", 6, 6), (ByteUtil.GetString(bytes, ref read, 6), read, written));
    }

    [Fact]
    public void Bytes_are_appended_at_a_negative_position_but_not_during_a_read()
    {
        File.WriteAllBytes(Path.Combine(Folder, "bytes"), [1, 2, 3]);
        var recorder = new ByteFileRecorder(Folder, "bytes");
        byte[]? buffer = null;
        int from = 0, at = -1;

        Assert.Equal(3, recorder.Read(ref buffer, 1, ref from));
        Assert.Throws<InvalidOperationException>(() => recorder.Write([4], 0, 1, ref at, true));
        recorder.CloseFileStream();
        recorder.Write([4, 5], 0, 2, ref at, true);
        // The first write appended at 3 and stored that position in at, so this one overwrites
        // there. Its range runs from 1 up to but not including 2, so only the 7 is written.
        recorder.Write([6, 7], 1, 2, ref at, true);
        recorder.CloseFileStream();

        Assert.Equal([1, 2, 3, 7, 5], File.ReadAllBytes(Path.Combine(Folder, "bytes")));
    }

    /// <summary>
    /// 65537 is 0x10001, so one or two bytes keep just 1, and -1 reads back as 255 or 65535. Four
    /// bytes keep both values.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 255)]
    [InlineData(2, 1, 65535)]
    [InlineData(4, 65537, -1)]
    public void Integers_keep_their_low_bytes(int bytesPerItem, int first, int last)
    {
        var recorder = new IntegerFileRecorder(Path.Combine(Folder, "new"), bytesPerItem);
        recorder.SetFileName("numbers");
        int[] filler = new int[70000];

        recorder.Append([65537, .. filler]);
        recorder.Append([5, -1, 5], 1, 2);

        Assert.Equal([first, .. filler, last], recorder.Read());
        recorder.ClearRecord();
        Assert.Empty(recorder.Read());
    }

    [Fact]
    public void A_torn_integer_is_skipped_and_does_not_shift_later_ones()
    {
        File.WriteAllBytes(Path.Combine(Folder, "numbers"), [1, 0, 0, 0, 9, 9]);
        var recorder = new IntegerFileRecorder(Folder, 4);
        recorder.SetFileName("numbers");

        Assert.Equal([1], recorder.Read());
        // The new integer has to start on a multiple of four bytes, or the two stray bytes would
        // become part of it.
        recorder.Append([2]);
        Assert.Equal([1, 2], recorder.Read());
    }
}
