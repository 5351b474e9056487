/*
 * Waits for the player to return to the birth province or for the elders' patience to run out,
 * then raises the marriage through ArrangeMarriage.RaiseAtHome or drops it by letter. It lapses if
 * the player finds a partner first.
 */
namespace BrelmotGame.Marriage.Betrothal;

/// <summary>The elders have called the player home to talk of marriage, and wait a few years.</summary>
[Saved]
public sealed class ArrangeMarriageLater : FamilyEvent
{
    private const int YearsOfPatience = 3;

    public int PassYear { get; set; }

    protected override bool HasLapsed =>
        Player.Lover is not null || (Player.Gender == Gender.Male && Player.HasFiancée);

    private static bool IsInBirthProvince =>
        GameUtility.IsInSameCity((Player.BirthArea.RegionIndex, Player.BirthArea.ProvinceIndex));

    public override void NextYear() => PassYear++;

    /// <summary>
    /// The count starts at 0 and must exceed 3, so patience ends with the fourth NextYear.
    /// </summary>
    public override bool Conditions() => PassYear > YearsOfPatience || IsInBirthProvince;

    public override void Show()
    {
        // Being in the parents' city counts as well, so the talk can still happen when the time
        // has run out.
        if (IsInBirthProvince || GameUtility.IsInSameCity(Player.Parents))
            ArrangeMarriage.RaiseAtHome();
        else
            Elders.WriteFromBirthplace(T("时限已过，既然你无意归来，此事便就此作罢。"));
    }
}
