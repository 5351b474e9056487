/*
 * Holds a child's request after the letter until the player shares the child's city or patience
 * runs out, then settles it in Show. The outcome depends on two things: whether the player has
 * come, and whether a beloved's names were stored.
 */
namespace BrelmotGame.Marriage.Children;

/// <summary>A child's wish to marry, waiting some years for the player to come.</summary>
[Saved]
public sealed class RequestForMarriageLater(int personId, string? personLoverLastName, string? personLoverFirstName)
    : FamilyEvent
{
    private const int YearsOfPatience = 3;

    public int PersonId { get; set; } = personId;

    /// <summary>Null when the child loves nobody.</summary>
    public string? PersonLoverLastName { get; set; } = personLoverLastName;
    public string? PersonLoverFirstName { get; set; } = personLoverFirstName;
    public int PassYear { get; set; }

    protected override bool HasLapsed => ChildMatch.IsPastMatching(Child);

    private Person? Child => Life.FindPerson(PersonId);

    public override void NextYear() => PassYear++;

    /// <summary>
    /// The comparison is strict: counting from 0, PassYear values 1 to 3 still wait, and 4 ends the
    /// wait without the player.
    /// </summary>
    public override bool Conditions() => PassYear > YearsOfPatience || GameUtility.IsInSameCity(Child);

    public override void Show()
    {
        if (Child is not { } child)
            return;

        var hasCome = GameUtility.IsInSameCity(child);
        // Both names are needed; if either is missing, the child is treated as loving nobody.
        if (PersonLoverLastName is null || PersonLoverFirstName is null)
        {
            if (hasCome)
                RequestForMarriage.MarriageForOthers(child, isActive: false);
            else
                child.FindLover();
            return;
        }

        // Only the names were kept, so gender and age are drawn afresh here and the drawn name is
        // overwritten with the one from the letter.
        var beloved = ChildMatch.MakeBeloved(child);
        (beloved.LastName, beloved.FirstName) = (PersonLoverLastName, PersonLoverFirstName);
        if (hasCome)
            ChildMatch.Present(child, beloved, Source("你的{0}见你归来，将{1}带到你面前，希望你能同意他们的婚事"));
        else
            RequestForMarriage.MarriageForSomeone(child, beloved);
    }
}
