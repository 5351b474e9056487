using BrelmotGame.Death.Ranks;
using BrelmotGame.Death.Tombs;
using BrelmotGame.Foundation.Cloud;
using BrelmotGame.Foundation.Tasks;
using BrelmotGame.Marriage;
using TaskStatus = BrelmotGame.Foundation.Tasks.TaskStatus;

namespace BrelmotGame.Death.Passing;

/// <summary>What the player's own death sets in motion.</summary>
internal static class EndOfLife
{
    /// <summary>A life that lasted this long counts as completed.</summary>
    public const int CompleteAge = 40;

    /// <summary>Records the life, hands on the estate and saves, so that quitting on the dialog loses nothing.</summary>
    public static TombInfo Close(Person player, string reason)
    {
        var life = Life.Instance;
        var record = TombRecords.GenerateTombInfo(player, player.Avatar.Clone(), reason);
        life.TombInfo = record.ToJson();

        if (player.Heir is { } heir)
            HeritageDistribution.DesignationInheritance(player, heir);

        var isComplete = player.Age >= CompleteAge;
        if (isComplete)
            Game.CenterControl.AddLifeCount();
        player.Avatar.AgeStage = AgeStage.Dead;
        Game.CenterControl.Save();
        if (isComplete)
            CloudBackup.UploadInternal();
        life.AnalyticsData.Push();
        return record;
    }

    /// <summary>Shows the tombstone, and enters an adult's life in the rank lists.</summary>
    public static void Bury(TombInfo record)
    {
        Notice.WithdrawAll();
        PanelControl.HideAllPanel();
        TombstonePanel.Show(record, ShowFinishedTasks);
        if (record.DeadAge >= Person.AdultAge)
            RankEntry.Submit(record);
    }

    private static void ShowFinishedTasks()
    {
        if (SerializableSaveData.Instance.Tasks.Exists(task => task.Status == TaskStatus.Complete))
            ScreenNews.Changed(Shown.TaskBoard);
    }
}
