/*
 * Walks a life or an account through each sub version after the one it was saved with, changing
 * the record in place. Both SaveUpdate overloads take their steps from VersionsAfter and act only
 * where a version matches a constant here. Drops tells beforehand, without touching the account,
 * whether its upgrade would empty anything, so its conditions must keep step with the account's
 * SaveUpdate.
 */
namespace BrelmotGame.Foundation.Saves;

/// <summary>Brings records that an older version wrote up to date.</summary>
public static class SaveUpgrades
{
    // The sub versions that introduced each.
    internal const int Talents = 3;
    private const int CompletedTasks = 4;
    internal const int OneTimeFlags = 5;

    public static void SaveUpdate(Life? life, int subVersion)
    {
        if (life is null)
            return;
        // A life that already has a task list keeps it; only a null one is replaced.
        foreach (var version in VersionsAfter(subVersion))
            if (version == CompletedTasks)
                life.CompleteTaskList ??= [];
    }

    public static void SaveUpdate(SerializableSaveData? account, int subVersion)
    {
        if (account is null)
            return;
        foreach (var version in VersionsAfter(subVersion))
        {
            if (version == Talents)
                (account.TalentUnlockLevel, account.DefaultSelectTalent) = ([], []);
            else if (version == OneTimeFlags)
                account.HasDoSomething = [];
        }
    }

    /// <summary>Whether upgrading the account from that sub version would empty something that it holds.</summary>
    public static bool Drops(SerializableSaveData account, int subVersion) =>
        (subVersion < Talents && (account.TalentUnlockLevel.Count > 0 || account.DefaultSelectTalent.Count > 0))
        || (subVersion < OneTimeFlags && account.HasDoSomething.Count > 0);

    private static IEnumerable<int> VersionsAfter(int subVersion)
    {
        Log.Debug(
            $"prepare to update save,current save subVer:{subVersion},want update to {SaveContainer.SaveFileSubVersion}"
        );
        // A negative sub version counts as 0, so the walk starts at 1; from 3 it starts at 4, and
        // from the current version it yields nothing.
        for (var version = Math.Max(subVersion, 0) + 1; version <= SaveContainer.SaveFileSubVersion; version++)
        {
            yield return version;
            Log.Debug($"update save to {version}");
        }
    }
}
