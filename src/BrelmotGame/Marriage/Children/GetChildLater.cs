using BrelmotGame.Relations;

namespace BrelmotGame.Marriage.Children;

/// <summary>A child born while the father was away. It joins the family when he comes, or after some years without him.</summary>
[Saved]
public sealed class GetChildLater(int personId, Letter letter) : FamilyEvent
{
    private const int YearsOfPatience = 2;

    /// <summary>The mother's id.</summary>
    public int Person { get; set; } = personId;

    /// <summary>The letter that announced the birth.</summary>
    public Letter Letter { get; set; } = letter;
    public int PassYear { get; set; }

    protected override bool HasLapsed => Mother is null;

    private Person? Mother => Life.FindPerson(Person);

    public override void NextYear() => PassYear++;

    public override bool Conditions() => PassYear > YearsOfPatience || GameUtility.IsInSameCity(Mother);

    public override void Show() =>
        Mother?.BringChildrenHome(Math.Max(PassYear - 1, 0), isMet: GameUtility.IsInSameCity(Mother));
}
