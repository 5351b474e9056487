using BrelmotFramework.Saving;

namespace BrelmotTools.Damage;

/// <summary>Damage done to the save folder rather than inside a file: files gone, folders in their place, stale copies.</summary>
public static class FolderPlanting
{
    private const string Previous = SaveComponent.PreviousSuffix;

    /// <summary>The file deleted, and a folder where it was; the same for its copy, where it keeps one.</summary>
    public static IEnumerable<Planted> InPlaceOf(string file, bool keepsCopy)
    {
        yield return new(file, "deleted", "the file", null, folder => File.Delete(Path.Combine(folder, file)));
        yield return new(file, "folder", "in place of the file", null, folder => ReplaceByFolder(folder, file));
        if (!keepsCopy)
            yield break;
        yield return new(
            file,
            "folder",
            "in place of the file and its copy",
            null,
            folder =>
            {
                ReplaceByFolder(folder, file);
                ReplaceByFolder(folder, file + Previous);
            }
        );
        yield return new(
            file,
            "folder",
            "in place of its copy",
            null,
            folder => ReplaceByFolder(folder, file + Previous)
        );
    }

    /// <summary>The file gone, torn or a folder, beside a copy one save older than the lives.</summary>
    public static IEnumerable<Planted> StaleCopies(string file, byte[] good, byte[] stale)
    {
        (string What, Action<string> Damage)[] damages =
        [
            ("the file deleted", folder => File.Delete(Path.Combine(folder, file))),
            ("the file cut", folder => File.WriteAllBytes(Path.Combine(folder, file), good[..(good.Length / 2)])),
            ("a folder in place of the file", folder => ReplaceByFolder(folder, file)),
        ];
        return damages.Select(damage => new Planted(
            file,
            "stale copy",
            damage.What,
            null,
            folder =>
            {
                damage.Damage(folder);
                File.WriteAllBytes(Path.Combine(folder, file + Previous), stale);
            }
        ));
    }

    /// <summary>The file replaced by a copy of another, as a player copying saves by hand might leave it.</summary>
    public static Planted Replaced(string file, string other) =>
        new(
            file,
            "replaced",
            "by another life",
            null,
            folder => File.Copy(Path.Combine(folder, other), Path.Combine(folder, file), overwrite: true)
        );

    private static void ReplaceByFolder(string folder, string file)
    {
        var path = Path.Combine(folder, file);
        File.Delete(path);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "");
    }
}
