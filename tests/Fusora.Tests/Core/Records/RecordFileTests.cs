/*
 * Checks RecordFile, which stores fixed-size records after a header and finds them by an int or
 * string id. GetFile opens or creates the file, GetRecord finds or makes a record in memory, and
 * SaveRecord writes it at its place. The tests compare the raw bytes on disk, or plant damaged
 * bytes with Store before opening. Lap is a sample record with a string id and its own version and
 * sizes.
 */
using Fusora.Core.Records;

namespace Fusora.Tests.Core.Records;

public class RecordFileTests : EmptySceneTest
{
    const string Name = "table";

    /// <summary>
    /// Three fields, each an 8-byte tag and a little-endian int, make 36 bytes: version 0, head
    /// size 0x24 = 36 and item size 4.
    /// </summary>
    static readonly byte[] Header = [.. "version:\0\0\0\0head_sz:\x24\0\0\0item_sz:\x04\0\0\0"u8];

    string FilePath => Path.Combine(game.Host.DataFolder, "Records", Name);

    [Fact]
    public void A_new_file_is_a_header_and_a_record_keeps_its_place() => Run(() =>
    {
        var file = RecordFile<IntIdRecordItem>.GetFile(Name);
        Assert.Equal(Header, File.ReadAllBytes(FilePath));

        file.SaveRecord(file.GetRecord(7));
        // Record 7 is already on disk at position 36, so it is rewritten there although it comes
        // second in this list. The new id goes behind it, low byte first.
        file.SaveRecord([file.GetRecord(0x01020304), file.GetRecord(7)]);
        file.BackupFile("copy");
        file.CloseFile(false);

        Assert.Equal([.. Header, 7, 0, 0, 0, 4, 3, 2, 1], File.ReadAllBytes(FilePath));
        Assert.Equal(36, RecordFile<IntIdRecordItem>.GetFile("copy").GetRecord(7).position);
        Assert.NotSame(file, RecordFile<IntIdRecordItem>.GetFile(Name));
        Assert.StartsWith("This file is closed", Failure(() => file.SaveRecord(file.GetRecord(7))));
    });

    [Fact]
    public void Records_that_straddle_the_read_buffer_come_back_whole() => Run(() =>
    {
        var file = RecordFile<Lap>.GetFile(Name);
        for (int i = 0; i < 4000; i++)
            file.GetRecord($"{i:D16}").Seconds = i / 4f;
        // The records were changed but never saved, so without this flag OnClear would have no
        // order to write them.
        file.forceSaveAllRecordsOnClear = true;
        file.OnClear();

        var laps = RecordFile<Lap>.GetFile(Name).GetAllRecordsList();

        // 40 bytes of header, then 4000 records of 16 bytes of id and 4 of float.
        Assert.Equal(40 + 4000 * 20, new FileInfo(FilePath).Length);
        Assert.Equal(
            Enumerable.Range(0, 4000).Select(i => ($"{i:D16}", i / 4f)),
            laps.Select(lap => (lap.stringId, lap.Seconds)));
    });

    [Fact]
    public void A_torn_last_record_is_reported_and_replaced_by_the_next() => Run(() =>
    {
        // 36 + 12 + 2 makes 50 bytes, so the last whole record ends at 48 and two stray bytes
        // follow.
        Store([.. Header, 1, 0, 0, 0, 2, 0, 0, 0, 3, 0, 0, 0, 9, 9]);

        var file = RecordFile<IntIdRecordItem>.GetFile(Name);
        file.SaveRecord(file.GetRecord(4));
        file.CloseFile(false);

        Assert.EndsWith("intId=True) is incorrect! total=50 curIndex=48", Assert.Single(ConsoleLines));
        var reread = RecordFile<IntIdRecordItem>.GetFile(Name).GetAllRecords();
        Assert.Equal([1, 2, 3, 4], reread.Select(item => item.intId));
        // Still one line: record 4 was written at 48, over the stray bytes, so the second reading
        // finds nothing to report.
        Assert.Single(ConsoleLines);
    });

    [Fact]
    public void A_file_that_cannot_be_read_is_left_untouched() => Run(() =>
    {
        Store([.. Header, 1, 0, 0, 0]);

        // The exclusive handle makes opening fail. That must not be taken for a missing file, or a
        // fresh header would replace the record.
        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Throws<IOException>(() => RecordFile<IntIdRecordItem>.GetFile(Name));

        Assert.Equal([.. Header, 1, 0, 0, 0], File.ReadAllBytes(FilePath));
    });

    [Fact]
    public void Older_files_and_duplicate_ids_are_refused_but_newer_files_open() => Run(() =>
    {
        // The header says version 0 while Lap is version 2, so the file counts as older.
        Store(Header);
        Assert.StartsWith("Update version is not implemented.", Failure(() => RecordFile<Lap>.GetFile(Name)));

        Store([.. Header, 5, 0, 0, 0, 5, 0, 0, 0]);
        Assert.EndsWith("duplicate items: id=5", Failure(() => RecordFile<IntIdRecordItem>.GetFile(Name)));

        // Index 8 is the low byte of the version, just after its tag. Version 3 is newer than
        // Lap's 2 and is accepted.
        Store([.. Header[..8], 3, .. Header[9..]]);
        Assert.Equal(3, RecordFile<Lap>.GetFile(Name).mVersion);

        RecordFile<Lap>.DeleteFile(Name);
        Assert.False(File.Exists(FilePath));
    });

    [Fact]
    public void A_record_that_would_not_read_back_is_not_written() => Run(() =>
    {
        var file = RecordFile<Lap>.GetFile(Name);

        Assert.EndsWith("longer than 16", Failure(() => file.SaveRecord(file.GetRecord(new string('x', 17)))));
        Assert.StartsWith("string is not ASCII", Failure(() => file.SaveRecord(file.GetRecord("café"))));
        Assert.StartsWith("This item is not created by", Failure(() => file.SaveRecord(new Lap())));
        Assert.EndsWith("use stringId.", Failure(() => file.GetRecord(1)));
        // Only the header is there, so none of the refused records left bytes behind.
        Assert.Equal(40, new FileInfo(FilePath).Length);

        var lap = file.GetRecord("ab");
        lap.Seconds = 1.5f;
        file.SaveRecord(lap);
        file.CloseFile(false);

        // The head size is 0x28 = 40, four more than the fields need, and the rest is filled with
        // zeros. The item size is 0x14 = 20.
        byte[] header = [.. "version:\x02\0\0\0head_sz:\x28\0\0\0item_sz:\x14\0\0\0\0\0\0\0"u8];
        // The id is padded with zeros to 16 bytes, and 1.5f is 0x3fc00000 with its low byte first.
        Assert.Equal([.. header, .. "ab"u8, .. new byte[14], 0, 0, 0xc0, 0x3f], File.ReadAllBytes(FilePath));
    });

    static string Failure(Action action) => Assert.ThrowsAny<Exception>(action).Message;

    void Store(byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllBytes(FilePath, content);
    }

    sealed class Lap : StringIdRecordItem
    {
        public float Seconds { get; set; }

        public override int GetVersion() => 2;

        public override int GetHeadSize() => 40;

        public override int GetItemSize() => base.GetItemSize() + sizeof(float);

        public override void FromData(byte[] data, ref int index, int end)
        {
            base.FromData(data, ref index, end);
            Seconds = ByteUtil.GetFloat(data, ref index);
        }

        /// <summary>
        /// Must write the fields in the order in which FromData reads them, since only the shared
        /// index tells where each begins.
        /// </summary>
        public override void ToData(byte[] data, ref int index, int end)
        {
            base.ToData(data, ref index, end);
            ByteUtil.PutFloat(data, ref index, Seconds);
        }
    }
}
