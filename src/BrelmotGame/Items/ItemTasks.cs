using BrelmotGame.Foundation.Tasks;

namespace BrelmotGame.Items;

/// <summary>The bag reports each item used up; a task may only count one that every account has.</summary>
public static class ItemTasks
{
    public static readonly TaskReport UsingUp = TaskReport.Of<CountTaskConfig>(
        (task, _) =>
            task is { MainKey: CountTaskType.UseItem, SubKey: ItemPara item }
            && UnlockSeeds.Of(UnlockType.Item).Contains(item.ItemId)
    );
}
