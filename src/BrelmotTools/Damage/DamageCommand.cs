/*
 * Builds a save folder with two lives, then starts the game once on an undamaged copy and once on
 * a copy for each sampled damage. Run drives this: MakeTwoLives fills the folder, Start yields a
 * Seen or null, and DamageReport.Add compares that with the undamaged Seen and turns the
 * differences into counts and a line of text. Each start gets its own temporary copy, which Start
 * deletes, so one damage never carries over into the next. The game is reached through shared
 * instances such as Life.Instance and Game.CenterControl, so the starts run strictly one after
 * another.
 */
using System.CommandLine;
using System.Text.Json;
using BrelmotFramework.Saving;
using BrelmotGame.Death.NextLife;
using BrelmotGame.Foundation.Account;
using BrelmotGame.Foundation.Saves;

namespace BrelmotTools.Damage;

/// <summary>
/// Plants each damage of <see cref="SavePlanting"/> in the account, the index and the last life of a fresh data
/// folder that holds two lives, starts the game on it with no window, and counts what went wrong.
/// </summary>
public static class DamageCommand
{
    private const string AccountFile = CenterControlComponent.AccountFile;
    /// <summary>
    /// DamageReport.Add repeats this literal to tell index damage from life damage. Change both
    /// together, or damage to the index is counted under "life".
    /// </summary>
    private const string IndexFile = "AllLives";

    public static Command Create()
    {
        // The number must not be zero, because Run takes a remainder by it. With the default of 1
        // no damage is skipped.
        var every = new Option<int>("--every")
        {
            Description = "Plants only every Nth damage of each kind, for a quicker look.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("damage", "Starts the game on damaged saves and counts what it hid or lost.")
        {
            every,
        };
        command.SetAction(parsed =>
        {
            var report = Run(parsed.GetValue(every), Console.Out);
            // The JSON follows the fault lines on standard output. It holds the computed IsSound
            // as well as the counts, since the serializer writes public getters.
            Console.WriteLine(JsonSerializer.Serialize(report));
            // The exit code lets a script judge the run without reading the JSON.
            return report.IsSound ? 0 : 1;
        });
        return command;
    }

    /// <summary>Names as a player might type them: markup and format marks must show as they stand.</summary>
    private static readonly string[] s_Names = ["<color=red>红</color>", "{0}{1}", "<b>粗</b>{", "林}{0"];

    /// <summary>
    /// Returns the counts and writes one line to the output for each damage that went wrong.
    /// Sampling is by position within a kind: with every at 10, a kind of 24 forms keeps those at
    /// 0, 10 and 20, and a kind with a single form keeps that one, since position 0 passes.
    /// </summary>
    public static DamageReport Run(int every, TextWriter output)
    {
        using var folder = new Folder();
        var (latest, older, staleIndex) = MakeTwoLives(folder.Path);
        // The yardstick for the later starts; without it there is nothing to compare with, hence
        // the exception. It is made without the latest life's id, so its IsLatestReadable is
        // false, which does no harm because Add reads only Progress and TakenUp from it.
        var expected =
            Start(Copy(folder.Path), null) ?? throw new InvalidOperationException("An undamaged start failed.");
        var lifeFile = LifeSlot.FileName(latest);
        // Read once from the sound folder. The planted forms are built from these bytes in memory,
        // and the folder itself stays undamaged as the source of each copy.
        var (account, index, life) = (
            Read(folder.Path, AccountFile),
            Read(folder.Path, IndexFile),
            Read(folder.Path, lifeFile)
        );
        // Every Nth of each kind of damage to each file, so that a sample still holds every kind.
        var damage = new[]
        {
            SavePlanting.All<SerializableSaveData>(AccountFile, account),
            SavePlanting.All<Lives>(IndexFile, index),
            SavePlanting.All<Life>(lifeFile, life),
            FolderPlanting.InPlaceOf(AccountFile, keepsCopy: true),
            FolderPlanting.InPlaceOf(IndexFile, keepsCopy: true),
            FolderPlanting.InPlaceOf(lifeFile, keepsCopy: false),
            FolderPlanting.StaleCopies(IndexFile, index, staleIndex),
            [FolderPlanting.Replaced(lifeFile, LifeSlot.FileName(older))],
            s_Names.Select(name =>
                SavePlanting.Named<SerializableSaveData>(
                    AccountFile,
                    account,
                    (record, typed) => record.DefaultName = typed,
                    name
                )
            ),
            s_Names.Select(name =>
                SavePlanting.Named<Life>(lifeFile, life, (record, typed) => record.Self.FirstName = typed, name)
            ),
        }.SelectMany(file =>
            file.GroupBy(planted => planted.Kind).SelectMany(kind => kind.Where((_, i) => i % every == 0))
        );
        var report = new DamageReport();
        // The query is lazy: it takes one entry of the array at a time, and GroupBy builds that
        // entry's whole sequence before the first start on it. Each entry is grouped by itself, so
        // the four names are sampled separately for the account and for the life.
        foreach (var planted in damage)
        {
            var seen = Start(Copy(folder.Path, planted), planted, latest);
            var fault = report.Add(planted, seen, expected, older);
            if (fault is not null)
                output.WriteLine($"{planted.File} {planted.Kind} {planted.What}: {fault}");
        }
        return report;
    }

    /// <summary>
    /// An account with progress, and two lives, the second played last, saved twice, so that copies stand beside; and the
    /// index as it stood when the player had switched back to the first for a while, which a stale copy would hold.
    /// </summary>
    private static (string Latest, string Older, byte[] StaleIndex) MakeTwoLives(string folder)
    {
        // The driver is disposed when this method returns, before Run reads or copies the folder.
        using var game = new GameDriver(dataFolder: folder);
        game.NewAdult();
        var account = SerializableSaveData.Instance;
        // Start reads these values back into Seen.Progress, so an account that has lost them
        // compares unequal to the undamaged one.
        account.AddJade(25);
        account.UnlockTalent(1, 1);
        account.CompleteLifeCount = 2;
        account.DefaultName = "林下客";
        Game.CenterControl.Save();
        // Must be taken before NewLife, after which Life.Instance is the second life.
        var older = Life.Instance.Guid;
        game.NewLife();
        game.PassYears(2);
        var latest = Life.Instance.Guid;
        // Puts the second life on disk before the switch away from it, so that it can be loaded
        // again below.
        Game.CenterControl.Save();
        Game.CenterControl.LoadLife(older);
        game.Wait(1);
        Game.CenterControl.Save();
        // Read while the older life is the one last saved. The saves further down replace this
        // index, so reading it later would give one that is no longer stale.
        var stale = Read(folder, IndexFile);
        Game.CenterControl.LoadLife(latest);
        game.Wait(1);
        Game.CenterControl.Save();
        // One save would leave the copies a step behind, at the time of the older life. The second
        // makes file and copy agree on the latest one.
        Game.CenterControl.Save();
        return (latest, older, stale);
    }

    /// <summary>What a start on the folder showed; null when it stopped on an error, as the driver does.</summary>
    private static Seen? Start(string folder, Planted? planted, string? latest = null)
    {
        // Takes over the folder and deletes it whatever happens. The driver is disposed on leaving
        // the try block, so it is gone before the folder is deleted.
        try
        {
            using var game = new GameDriver(dataFolder: folder);
            var account = SerializableSaveData.Instance;
            // Asks the game itself to read each life it finds on disk. The list is fixed here,
            // ahead of the saves, because those write to the folder and the list is used several
            // times after them.
            var readable = LifeSlot.List().Where(guid => Game.CenterControl.ReadLife(guid) is not null).ToList();
            // Also taken before the saves, so that it is the screen as the start left it.
            var texts = game.Screen.Texts();
            // An error logged at a save counts as one at the start. Two saves rotate the copies once through.
            Game.CenterControl.Save();
            // After this second save the bytes found at the start have been pushed out of the copy
            // too. Only a file that was deliberately kept can then still satisfy Holds.
            Game.CenterControl.Save();
            // The progress tuple is boxed as an object but still compares by value, which the
            // Equals in Add relies on. The last two checks are true when they do not apply: for a
            // kind other than "newer", and for damage with no typed name.
            return new Seen(
                (
                    account.Jade,
                    account.TalentUnlockLevel.Count,
                    account.CompleteLifeCount,
                    account.DefaultName,
                    account.PlayerId
                ),
                Game.CenterControl.AccountRecovery != AccountRecovery.None,
                Game.CenterControl.LatestLifeRefusal != SaveRefusal.None || Game.CenterControl.SetAsideSlots.Count > 0,
                Life.HasInstance() && Life.Instance.HasPlayer ? Life.Instance.Guid : null,
                latest is not null && readable.Contains(latest),
                readable.Count(guid => !Lives.Instance.LifeSnapshots.ContainsKey(guid)),
                StartLife.Current is not null && readable.Count > 0,
                planted?.Kind != "newer" || Holds(folder, planted.Bytes!),
                planted?.Typed is not { } typed
                    || (
                        planted.File == AccountFile
                            ? account.DefaultName == typed
                            : texts.Exists(text => text.Contains(typed))
                    )
            );
        }
        catch (DriverException error)
        {
            // Goes to standard error, apart from the report, with only the first line of the
            // message. For the undamaged start the three fields are blank.
            Console.Error.WriteLine($"{planted?.File} {planted?.Kind} {planted?.What}: {error.Message.Split('\n')[0]}");
            // Add counts this null as a failed start. Exceptions other than DriverException are
            // not turned into a count; they end the run.
            return null;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static byte[] Read(string folder, string file) => File.ReadAllBytes(Path.Combine(folder, "Save", file));

    /// <summary>Whether some file of the folder still holds these bytes.</summary>
    private static bool Holds(string folder, byte[] bytes) =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Any(file =>
                new FileInfo(file).Length == bytes.Length && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes)
            );

    /// <summary>
    /// Returns a new temporary folder that the caller must delete; Start does so. The damage is
    /// applied last, on top of a complete copy.
    /// </summary>
    private static string Copy(string from, Planted? planted = null)
    {
        var to = Directory.CreateTempSubdirectory("brelmot-damage-").FullName;
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
            // Keeps the copy like its source in file times too. A file planted below gets the time
            // of planting instead.
            File.SetLastWriteTimeUtc(target, File.GetLastWriteTimeUtc(file));
        }
        // Bytes replace one file whole. Damage to the folder has null bytes and leaves this step
        // out.
        if (planted?.Bytes is { } bytes)
            File.WriteAllBytes(Path.Combine(to, "Save", planted.File), bytes);
        // The action gets the Save folder, not the data folder, so its paths are plain file names.
        planted?.Change?.Invoke(Path.Combine(to, "Save"));
        return to;
    }

    private sealed class Folder : IDisposable
    {
        /// <summary>
        /// Inside this class Path means this property, not System.IO.Path.
        /// </summary>
        public string Path { get; } = Directory.CreateTempSubdirectory("brelmot-damage-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}

/// <summary>What one start showed of the account and the lives.</summary>
public sealed record Seen(
    object Progress,
    bool IsToldOfAccount,
    bool IsToldOfLife,
    string? TakenUp,
    bool IsLatestReadable,
    int HiddenLives,
    bool IsFirstRunOverLives,
    bool KeepsNewerFile,
    bool ShowsNameAsTyped
);

/// <summary>The counts of a run over damaged saves.</summary>
public sealed class DamageReport
{
    /// <summary>
    /// How many damages were tried, sound or not, under keys such as "index cut". It gives the
    /// scale for StartsFailed and Faults, which use the same keys.
    /// </summary>
    public Dictionary<string, int> Planted { get; } = [];
    public int AccountResetWithoutAWord { get; set; }
    /// <summary>
    /// Sums lives, not starts: one start that hides two readable lives adds 2.
    /// </summary>
    public int LivesHiddenAtStart { get; set; }
    public int FirstRunOverReadableLives { get; set; }
    public int OlderLifeTakenUp { get; set; }
    public int NoLifeTakenUp { get; set; }
    /// <summary>
    /// Also rises when no life at all was taken up and the player was not told.
    /// </summary>
    public int OtherLifeWithoutAWord { get; set; }
    public int NewerFileWrittenOver { get; set; }
    public int NameNotShownAsTyped { get; set; }

    /// <summary>Starts, or the save after one, that logged an error, by the kind of damage.</summary>
    public Dictionary<string, int> StartsFailed { get; } = [];

    /// <summary>Damage that went wrong in any way, by its kind.</summary>
    public Dictionary<string, int> Faults { get; } = [];

    /// <summary>
    /// NoLifeTakenUp is left out on purpose of the count alone: such a start fails the run through
    /// OtherLifeWithoutAWord if nothing was said, and otherwise shows only in Faults.
    /// </summary>
    public bool IsSound =>
        AccountResetWithoutAWord == 0
        && LivesHiddenAtStart == 0
        && FirstRunOverReadableLives == 0
        && OlderLifeTakenUp == 0
        && OtherLifeWithoutAWord == 0
        && NewerFileWrittenOver == 0
        && NameNotShownAsTyped == 0
        && StartsFailed.Count == 0;

    /// <returns>What went wrong, or null.</returns>
    public string? Add(Planted planted, Seen? seen, Seen expected, string older)
    {
        // A life's file is named after its id, so whatever is neither account nor index counts as
        // a life.
        var file = planted.File switch
        {
            CenterControlComponent.AccountFile => "account",
            "AllLives" => "index",
            _ => "life",
        };
        var kind = $"{file} {planted.Kind}";
        Planted[kind] = Planted.GetValueOrDefault(kind) + 1;
        // A failed start showed nothing to compare, so it is counted and the checks below are
        // skipped.
        if (seen is null)
        {
            StartsFailed[kind] = StartsFailed.GetValueOrDefault(kind) + 1;
            Faults[kind] = Faults.GetValueOrDefault(kind) + 1;
            return "the start stopped on an error";
        }
        var faults = new List<string>();
        // A planted rank name is what the account should now hold.
        if (!Equals(seen.Progress, expected.Progress) && !seen.IsToldOfAccount && planted.Typed is null)
        {
            AccountResetWithoutAWord++;
            faults.Add($"the account became {seen.Progress} without a word");
        }
        if (seen.HiddenLives > 0)
        {
            LivesHiddenAtStart += seen.HiddenLives;
            faults.Add($"{seen.HiddenLives} readable lives are not listed");
        }
        if (seen.IsFirstRunOverLives)
        {
            FirstRunOverReadableLives++;
            faults.Add("the first-run screen covers readable lives");
        }
        // A missing life is handled first, so that the next branch compares real ids only.
        if (seen.TakenUp is null)
        {
            NoLifeTakenUp++;
            faults.Add("no life was taken up");
        }
        else if (seen.TakenUp == older && seen.IsLatestReadable)
        {
            // Counted only while the latest life could still be read. If that file is beyond
            // reading, falling back to the older life is accepted here, and the next check asks
            // only that the player was told.
            OlderLifeTakenUp++;
            faults.Add("an older life was taken up than the last played");
        }
        // Overlaps with the checks above: an older life taken up in silence while the latest is
        // readable adds to both counters and gives two messages.
        if (seen.TakenUp != expected.TakenUp && !seen.IsToldOfLife)
        {
            OtherLifeWithoutAWord++;
            faults.Add("another life was taken up than the last played, without a word");
        }
        if (!seen.KeepsNewerFile)
        {
            NewerFileWrittenOver++;
            faults.Add("a newer build's file was written over");
        }
        if (!seen.ShowsNameAsTyped)
        {
            NameNotShownAsTyped++;
            faults.Add("the typed name does not show as typed");
        }
        // Rises once for a damage however many messages it gave, so the sum over the kinds is the
        // number of damages that went wrong.
        if (faults.Count > 0)
            Faults[kind] = Faults.GetValueOrDefault(kind) + 1;
        return faults.Count > 0 ? string.Join("; ", faults) : null;
    }
}
