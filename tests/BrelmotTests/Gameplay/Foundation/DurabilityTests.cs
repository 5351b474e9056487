/*
 * Tests what happens to saves when files are damaged or cannot be written. The first test feeds
 * thousands of spoilt files to the reader through ReadBack, with Damage and Bomb making them, and
 * then compares the life in play with its record from before. The others damage or block the save
 * folder of a running game and follow it through a restart or a pause.
 */
using System.IO.Compression;
using BrelmotFramework.Saving;
using BrelmotFramework.Saving.Records;
using BrelmotGame.Foundation.Account;
using BrelmotGame.Foundation.Saves;

namespace BrelmotTests.Gameplay.Foundation;

public sealed class DurabilityTests
{
    private static string SlotPath => Game.Save.DirPath + LifeSlot.FileName(Life.Instance.Guid);

    [Fact]
    public void No_damage_to_a_saved_life_crashes_the_reader_or_touches_the_life_in_play()
    {
        const int damagedFiles = 10_000;
        using var game = TestGame.Newborn();
        game.PassYears(10);
        game.ExpectError("");
        var life = Life.Instance;
        var (record, good) = (RecordCodec.Encode(life), SaveContainer.Of(life));
        // The fixed seed makes a failing run repeatable.
        var random = new Random(7);

        // Most damage is caught by the checksum, so every fourth file carries a bare record, which has none.
        var damaged = Enumerable
            .Range(0, damagedFiles)
            .Select(i =>
                i % 4 == 0 ? (good with { Payload = Damage(record, random) }).ToBytes() : Damage(good.ToBytes(), random)
            );
        byte[][] hostile =
        [
            (good with { Payload = Bomb() }).ToBytes(),
            SaveContainer.Of(SerializableSaveData.Instance).ToBytes(),
        ];
        foreach (var file in hostile)
            Assert.Null(ReadBack(file));
        // The files are made lazily, one per turn of the loop, so they are never all in memory.
        // Results are not asserted, since a changed bare record may still be readable.
        foreach (var file in damaged)
            ReadBack(file);

        // Checks both that the object was not swapped and that its content encodes to the same
        // bytes.
        Assert.Same(life, Life.Instance);
        Assert.Equal(record, RecordCodec.Encode(life));
    }

    [Fact]
    public void A_damaged_latest_life_is_not_written_over_by_the_next_run()
    {
        using var game = TestGame.Adult();
        game.ExpectError("");
        var path = SlotPath;
        byte[] cut = [];

        // The last 40 bytes are cut off while the game is closed, so the next start meets the
        // damaged file.
        game.Restart(whileClosed: () => File.WriteAllBytes(path, cut = File.ReadAllBytes(path)[..^40]));
        game.NewLife();
        game.Restart();

        Assert.Equal(cut, File.ReadAllBytes($"{path}.unreadable"));
    }

    [Fact]
    public void When_nothing_can_be_written_the_player_is_told_and_plays_on()
    {
        using var game = TestGame.Adult();
        game.ExpectError("");
        // A file in the folder's place stops even root, whom no permission would.
        var folder = Path.TrimEndingDirectorySeparator(Game.Save.DirPath);
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "");

        game.Stage.Pause();
        game.Settle();
        Assert.True(game.Sees("存档未能写入"));
        game.PassYears();

        Assert.Equal(26, game.Player.Age);
    }

    private static Life? ReadBack(byte[] file)
    {
        // Overwrites the slot of the life in play, as ReadLife finds the file by that life's Guid.
        File.WriteAllBytes(SlotPath, file);
        return Game.CenterControl.ReadLife(Life.Instance.Guid);
    }

    private static byte[] Damage(byte[] good, Random random)
    {
        // Stopping 4 short of the end leaves room for the four bytes of an int at any position
        // drawn.
        var (bytes, at) = (good.ToArray(), random.Next(good.Length - 4));
        switch (random.Next(3))
        {
            case 0:
                return bytes[..at];
            case 1:
                bytes[at] ^= (byte)(1 << random.Next(8));
                return bytes;
            default:
                // Where this falls on a stored length, it claims about two billion items.
                BitConverter.GetBytes(int.MaxValue).CopyTo(bytes, at);
                return bytes;
        }
    }

    /// <summary>A gigabyte of zeros, packed small.</summary>
    private static byte[] Bomb()
    {
        using var packed = new MemoryStream();
        // The inner using must end before ToArray, because closing the gzip stream writes its last
        // bytes.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
        {
            var zeros = new byte[1 << 20];
            // 1024 blocks of 2^20 bytes make 2^30.
            for (var i = 0; i < 1024; i++)
                gzip.Write(zeros);
        }
        return packed.ToArray();
    }
}
