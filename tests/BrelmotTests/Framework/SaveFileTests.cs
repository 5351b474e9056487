/*
 * Checks how saves are written, versioned, upgraded, refused and packed, with real files under the
 * rig's folder. `BinarySave` and `BinaryLoad` are tried with a small `Note` record. Where a test
 * needs an unusual header or damage, it writes the bytes itself through `SaveContainer` or `File`
 * and then loads them the normal way. The later tests cover autosave timing, enciphered JSON, and
 * the packing of folders and single files.
 */
using BrelmotFramework.Compression;
using BrelmotFramework.Saving;
using BrelmotFramework.Saving.Records;

namespace BrelmotTests.Framework;

public sealed class SaveFileTests : IDisposable
{
    private readonly ServiceRig m_Rig = new();

    public void Dispose() => m_Rig.Dispose();

    [Fact]
    public void A_failed_save_says_so_and_leaves_the_old_file_whole()
    {
        Assert.True(m_Rig.Save.BinarySave("Lives/Life1", new Note("旧")));
        // A folder in the place of the temporary file makes the second save fail before it can
        // touch the old one.
        Directory.CreateDirectory(m_Rig.PathOf("Save/Life1.tmp"));

        Assert.False(m_Rig.Save.BinarySave("Lives/Life1", new Note("新")));

        Assert.Equal(new Note("旧"), m_Rig.Save.BinaryLoad<Note>("Lives/Life1"));
        Assert.Single(Directory.GetFileSystemEntries(m_Rig.PathOf("Save/Lives")));
    }

    /// <summary>
    /// Version 2.8 is current here. 2.5 is read and passed to the upgrade with 5, 1.8 is too old,
    /// and 2.9 or 3.8 is newer. A main version of 0 or a negative sub version counts as damage. A
    /// wrong signature is only complained about, and the note is still read.
    /// </summary>
    [Theory]
    [InlineData(SaveContainer.SaveFileSignature, 2, 8, SaveRefusal.None, null, null)]
    [InlineData(SaveContainer.SaveFileSignature, 2, 5, SaveRefusal.None, 5, "本地存档需要更新")]
    [InlineData(SaveContainer.SaveFileSignature, 1, 8, SaveRefusal.TooOld, null, "本地存档太老，需要重新构建")]
    [InlineData(0, 2, 8, SaveRefusal.None, null, "存档签名不正确")]
    [InlineData(SaveContainer.SaveFileSignature, 2, -5, SaveRefusal.Damaged, null, "no build wrote")]
    [InlineData(SaveContainer.SaveFileSignature, 2, int.MinValue, SaveRefusal.Damaged, null, "no build wrote")]
    [InlineData(SaveContainer.SaveFileSignature, 0, 8, SaveRefusal.Damaged, null, "no build wrote")]
    [InlineData(SaveContainer.SaveFileSignature, 2, 9, SaveRefusal.Newer, null, "later than this build's")]
    [InlineData(SaveContainer.SaveFileSignature, 3, 8, SaveRefusal.Newer, null, "later than this build's")]
    [InlineData(SaveContainer.SaveFileSignature, 999, 8, SaveRefusal.Newer, null, "later than this build's")]
    [InlineData(SaveContainer.SaveFileSignature, 2, int.MaxValue, SaveRefusal.Newer, null, "later than this build's")]
    [InlineData(SaveContainer.SaveFileSignature, int.MaxValue, int.MaxValue, SaveRefusal.Newer, null, "later")]
    public void The_header_decides_between_reading_upgrading_and_refusing(
        int signature,
        int main,
        int sub,
        SaveRefusal refused,
        int? upgradedFrom,
        string? complaint
    )
    {
        var uncompressed = new SaveContainer(signature, main, sub, RecordCodec.Encode(new Note("甲")));
        // The three extra bytes after the container must not disturb reading.
        SafeFile.Write(m_Rig.PathOf("Save/File"), [.. uncompressed.ToBytes(), 1, 2, 3]);
        int? upgraded = null;

        var note = m_Rig.Save.BinaryLoad<Note>("File", (_, from) => upgraded = from, out var refusal);

        // A note comes back exactly when nothing was refused, and `upgraded` stays null unless the
        // upgrade callback ran.
        Assert.Equal((refused, refused == SaveRefusal.None, upgradedFrom), (refusal, note is not null, upgraded));
        Assert.Equal(
            complaint is not null,
            m_Rig.Logged.Exists(entry => complaint != null && entry.Message.Contains(complaint))
        );
        // Damage, a newer build's file and an old one come from outside the game, and are warnings.
        Assert.Empty(m_Rig.Errors);
    }

    [Fact]
    public void A_missing_foreign_or_cut_file_gives_nothing_and_damage_is_a_warning()
    {
        m_Rig.Save.BinarySave("File", new Note("甲"));
        Assert.Null(m_Rig.Save.BinaryLoad<Note>("Missing"));
        Assert.Null(m_Rig.Save.BinaryLoad<List<int>>("File"));
        Assert.Empty(m_Rig.Errors);

        // Drops just the last byte, the smallest possible cut.
        File.WriteAllBytes(m_Rig.PathOf("Save/File"), File.ReadAllBytes(m_Rig.PathOf("Save/File"))[..^1]);

        Assert.Null(m_Rig.Save.BinaryLoad<Note>("File"));
        Assert.Empty(m_Rig.Errors);
        // Exactly one such warning, so neither the missing file nor the wrong type was reported as
        // damage.
        Assert.Single(m_Rig.Logged, entry => entry.Type == LogType.Warning && entry.Message.Contains("damaged"));
    }

    [Fact]
    public void A_fault_of_the_game_while_reading_stays_an_error()
    {
        m_Rig.Save.BinarySave("File", new Note("甲"));
        // Only an older sub version makes the loader call the upgrade callback, so the header is
        // set back to 5 and the rest kept.
        SafeFile.Write(
            m_Rig.PathOf("Save/File"),
            (SaveContainer.Parse(File.ReadAllBytes(m_Rig.PathOf("Save/File"))) with { SubVersion = 5 }).ToBytes()
        );

        // The exception does not reach the caller: the load gives null and the fault is logged as
        // an error, unlike damaged data.
        Assert.Null(m_Rig.Save.BinaryLoad<Note>("File", (_, _) => throw new NullReferenceException("a fault")));

        Assert.Single(m_Rig.Errors, error => error.Contains("a fault"));
    }

    [Fact]
    public void A_save_that_keeps_the_previous_file_leaves_the_last_two_whole_and_nothing_else()
    {
        foreach (var text in new[] { "一", "二", "三" })
            Assert.True(m_Rig.Save.BinarySave("File", new Note(text), keepPrevious: true));

        // After three saves the file holds the third and its previous copy the second; the first
        // is gone, and no temporary file remains.
        Assert.Equal(new Note("三"), m_Rig.Save.BinaryLoad<Note>("File"));
        Assert.Equal(new Note("二"), m_Rig.Save.BinaryLoad<Note>("File" + SaveComponent.PreviousSuffix));
        Assert.Equal(
            ["File", "File.previous"],
            Directory.GetFiles(m_Rig.PathOf("Save")).Select(Path.GetFileName).Order()
        );
    }

    [Fact]
    public void Autosave_counts_real_time_and_ignores_too_short_an_interval()
    {
        var saves = 0;
        m_Rig.Save.EnableAutoSave(() => saves++, 300);
        // Had 9.9 seconds been accepted, about 30 saves would have come before the first check.
        // With a clock scale of 0, game time stands still, so only real time can trigger the two
        // saves.
        m_Rig.Save.EnableAutoSave(() => saves++, 9.9f);
        (Clock.Scale, m_Rig.StepSeconds) = (0, 1);

        m_Rig.Wait(300);
        Assert.Equal(0, saves);
        m_Rig.Wait(302);
        Assert.Equal(2, saves);
    }

    [Fact]
    public void An_enciphered_json_file_reads_back()
    {
        m_Rig.Save.JsonSave("Plain", new Note("砚"));

        Assert.Equal(new Note("砚"), m_Rig.Save.JsonLoad("Plain", typeof(Note)));
    }

    [Fact]
    public void A_packed_folder_unpacks_with_its_empty_and_nested_folders()
    {
        // An empty folder has no file to imply it, so the pack must record folders themselves.
        Directory.CreateDirectory(m_Rig.PathOf("From/Empty"));
        SafeFile.Write(m_Rig.PathOf("From/A/B/File"), [7]);

        GZipUtil.Compress(m_Rig.PathOf("From/"), m_Rig.PathOf("Pack"));
        GZipUtil.DeCompress(m_Rig.PathOf("Pack"), m_Rig.PathOf("To"));

        Assert.True(Directory.Exists(m_Rig.PathOf("To/Empty")));
        Assert.Equal([7], File.ReadAllBytes(m_Rig.PathOf("To/A/B/File")));
    }

    /// <summary>
    /// The names try a parent step, backslashes that Unix takes for ordinary characters, a path
    /// still rooted after its first slash is removed, and a drive letter.
    /// </summary>
    [Theory]
    [InlineData("/../Outside")]
    [InlineData("/A\\..\\..\\Outside")]
    [InlineData("//tmp/Outside")]
    [InlineData("/C:/Outside")]
    public void Unpacking_refuses_a_name_that_leaves_the_folder(string name)
    {
        // Encoded by hand, since packing a real folder would not yield such names.
        var pack = new MemoryStream(RecordCodec.Encode(new List<GZipUtil.SerializeFileInfo> { new(name, [1], true) }));

        Assert.Throws<InvalidDataException>(() => GZipUtil.DeSerializeFiles(pack, m_Rig.PathOf("To")));
    }

    [Fact]
    public void A_file_is_compressed_in_steps_and_comes_back_whole()
    {
        var bytes = Enumerable.Range(0, 50_000).Select(i => (byte)i).ToArray();
        File.WriteAllBytes(m_Rig.PathOf("Plain"), bytes);
        using var compress = new GZipFileCompress(m_Rig.PathOf("Plain"), m_Rig.PathOf("Packed"));
        using var decompress = new GZipFileDecompress(m_Rig.PathOf("Packed"), m_Rig.PathOf("Back"), 512, nonStop: true);
        var progress = new List<double>();

        for (compress.Start(); !compress.IsDone; progress.Add(Math.Round(compress.Progress, 2)))
            compress.Update();
        decompress.Start();

        // Progress is noted after each update: 20,480 of 50,000 bytes is 0.41, twice that 0.82,
        // then 1. One more update is needed before `IsDone` turns true, hence the second 1.
        Assert.Equal([0.41, 0.82, 1, 1], progress);
        // With `nonStop`, `Start` alone does the whole job. Both objects are still undisposed
        // here, so the output must already be complete and readable.
        Assert.Equal(bytes, File.ReadAllBytes(m_Rig.PathOf("Back")));
    }

    /// <summary>
    /// As a record it compares by `Text`, which the equality checks above rely on.
    /// </summary>
    [Saved]
    [NeedsCurrentMainVersion]
    private sealed record Note(string Text);
}
