/*
 * Opens a dialog that fills one slot of a LifePlan, or empties it. ForSlot and ForCore turn the
 * owned talents or stars into entries and add a blank one; Show lays them out in a grid. The plan
 * changes only on confirmation, when the chosen entry's Take runs and then the caller's callback.
 */
using BrelmotGame.Account;

namespace BrelmotGame.Death.NextLife;

/// <summary>Fills one slot of a plan from what the account owns, or empties it.</summary>
internal static class SelectTalentDialog
{
    private const float CardWidth = 200;

    public static void ForSlot(LifePlan plan, TalentType slot, Action changed)
    {
        var kind = GameUtility.GetTalentTypeName(slot);
        // Text and face are for the level after the star's offset, but Take stores the owned
        // level, because LifePlan adds the offset itself. Owned level 2 with an offset of 1 is
        // described as level 3 and stored as 2.
        var entries = LifePlan
            .OwnedTalents(slot)
            .Select(owned => new Entry(
                owned.Talent,
                owned.Talent.Levels[plan.EffectiveLevel(owned.Talent, owned.Level)].Desc,
                PlanCards.Talent(plan, owned.Talent, owned.Level, CardWidth),
                () => plan.Select(slot, owned.Talent, owned.Level)
            ));
        var blank = PlanCards.Empty(GameUtility.GetTalentTypeBackground(slot), T("无{0}", kind), CardWidth);
        Show(
            kind,
            entries,
            new Entry(null, "", blank, () => plan.Select(slot, null, 0)),
            plan.In(slot)?.Talent,
            changed
        );
    }

    public static void ForCore(LifePlan plan, Action changed)
    {
        // OwnedStars has already clamped the level, so it can index Levels directly.
        var entries = LifePlan
            .OwnedStars()
            .Select(owned => new Entry(
                owned.Star,
                Describe(owned.Star.Levels[owned.Level]),
                new TalentCard(owned.Star, owned.Level, width: CardWidth),
                () => plan.SelectCore(owned.Star, owned.Level)
            ));
        var blank = PlanCards.Empty("Talent/Null", T("无"), CardWidth);
        Show(T("命星"), entries, new Entry(null, "", blank, () => plan.SelectCore(null, 0)), plan.Core, changed);
    }

    private static string Describe(TalentEffect level) =>
        level.Difficult > 0 ? T("难度：{0}\r\n{1}", level.Difficult, level.Desc) : level.Desc;

    /// <summary>The present choice leads the list, and whatever leads it starts out chosen.</summary>
    private static void Show(string title, IEnumerable<Entry> owned, Entry none, ITalent? present, Action changed)
    {
        // True sorts before false, and the sort is stable, so the others keep their order. With
        // nothing chosen at present no entry matches, and the first owned one leads.
        List<Entry> entries = [.. owned.OrderByDescending(entry => entry.Talent?.Id == present?.Id)];
        var name = Theme.Heading("").Centred();
        var description = Theme.Note(entries.Count == 0 ? T("尚未求得此类天赋") : "").Centred();
        var grid = new ChoiceGrid<Entry>([.. entries, none], Cell, columns: 3);
        // Set before Choose below, so that the first pick can fill in the name and description
        // too.
        grid.Changed = () =>
            (name.Text, description.Text) = (grid.Chosen[0].Talent?.Name ?? T("无"), grid.Chosen[0].Description);
        // With nothing owned no cell is picked beforehand; confirming then falls back to the blank
        // entry, which empties the slot.
        if (entries.Count > 0)
            grid.Choose(entries[0]);

        DialogStylePrefab
            .Dialog(DialogType.CloseDestroy, DialogStyle.General, AnimType.UpDown)
            .SetTitle(title)
            .AddWidget(PersonChoice.Scrolling(grid))
            .AddWidget(new Column(gap: 8) { MinHeight = 220 }.Holding(name, description))
            .AddOption(
                T("选择"),
                () =>
                {
                    (grid.HasChoice ? grid.Chosen[0] : none).Take();
                    // Runs after Take, so the caller redraws from the changed plan.
                    changed();
                }
            )
            .AddLast();
    }

    private static CardButton Cell(Entry entry) => new CardButton { Padding = 12 }.Holding(entry.Face);

    /// <summary>
    /// Talent is null only for the blank entry; Take writes the choice to the plan.
    /// </summary>
    private sealed record Entry(ITalent? Talent, string Description, Widget Face, Action Take);
}
