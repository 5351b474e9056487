/*
 * Settles a hunt's catches: Settle groups them by kind, shows and records the list, and offers to
 * sell or release them. Either choice runs its own method first and the caller's continuation
 * after it.
 */
using BrelmotGame.Events;
using BrelmotGame.Travel.Hunting.Field;

namespace BrelmotGame.Travel.Hunting;

/// <summary>The catches of a finished hunt, to be sold or let go. It outlives the scene.</summary>
public sealed class GameBag(IReadOnlyList<AIAnimalControl> catches)
{
    private static Life Life => Life.Instance;

    /// <summary>Counts the catches and asks what is to become of them.</summary>
    public void Settle(Action then)
    {
        // Three animals of one row become a single entry with the count 3.
        var kinds = catches.CountBy(animal => animal.Row).ToList();
        var lines = kinds.ConvertAll(kind => T("{0}只{1}", kind.Value, kind.Key.Name));
        var dialog = Notice.Ask(DialogStyle.Hunting, T("狩猎结束"), T("你狩猎到了"));
        lines.ForEach(line => dialog.Text(line));
        dialog.Option(T("售卖猎物"), Sell + then).Option(T("放生"), Release + then);
        Notice.Record(
            IsEnglish ? $"{T("你狩猎到了")} {string.Join(", ", lines)}" : T("你狩猎到了") + string.Concat(lines)
        );

        // Counted here, outside the options, so the tallies do not depend on the choice.
        Life.NumberOfPrey += catches.Count;
        foreach (var (kind, count) in kinds)
            SerializableSaveData.Instance.Event(CountTaskType.Hunt, kind.Id, count);
        SerializableSaveData.Instance.Event(CountTaskType.TotalHuntCount, 0, catches.Count);
    }

    private void Sell()
    {
        var factor = 1 + Life.TalentValue.PreySalePrice;
        // Each price is cut to a whole number before adding: at a factor of 1.5, two animals of 15
        // bring 22 each, 44 and not 45. A kind without a price adds 0.
        var sum = catches.Sum(animal => (long)(factor * Life.AnimalPrice.GetValueOrDefault(animal.Row.PriceKey)));
        Notice.TellAndRecord(
            DialogStyle.Hunting,
            T("售卖猎物"),
            T("你卖出了所猎动物，并获得了{0}", GameUtility.GetMoneyDesc(sum))
        );
        Life.Self.Purse.Receive(sum);
    }

    private void Release()
    {
        foreach (var animal in catches)
            Life.Self.Virtue.Modify(animal.ReleaseAddVirtue);
        Notice.TellAndRecord(DialogStyle.Hunting, T("放生"), T("你感念万物有灵，便将猎物全部放生了"));
    }
}
