using BrelmotGame.Items.Circle;

namespace BrelmotGame.Items.Chest;

/// <summary>What a money chest can pay for, and who turns up on the circle board. Ids are positions.</summary>
public sealed class CashBoxDatabase : Database
{
    /// <summary>Groups of kin, shared with the letters.</summary>
    public List<AppellationGroup> AppellationGroup { get; set; } = [];
    public List<CultureThings> CultureThings { get; set; } = [];
    public List<Information> News { get; set; } = [];
    public SpouseMoneyTexts SpouseMoney { get; set; } = new();

    public override void OnLoaded()
    {
        Number(AppellationGroup, (group, id) => group.Id = id);
        Number(CultureThings, (kind, id) => kind.Id = id);
        Number(News, (row, id) => row.Id = id);
    }

    /// <summary>The kinds of cultivation that suit a person's place in the family and age.</summary>
    public List<CultureThings> CultureThingsFor(Person person) =>
        CultureThings.FindAll(kind =>
            kind.Age.IsInRange(person.Age)
            && AppellationGroup.Exists(group =>
                group.Id == kind.Appellations && group.Appellations.Contains(person.Appellation)
            )
        );
}
