/*
 * Carries out the move a relative agreed to in Correspondence, which queues this event with the
 * player's whereabouts at the time of writing. Show finds the person by id, changes both city
 * records and announces the move, then deals with their job.
 */
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Relations;

/// <summary>A relative who agreed by letter moves to where the player was staying.</summary>
[Saved]
public sealed class MoveToOtherCity(int month, int personId, AreaData gotoCity) : SpecialEvent
{
    public int Month { get; set; } = month;
    public int PersonId { get; set; } = personId;
    public AreaData GotoCity { get; set; } = gotoCity;

    public override bool Conditions() => PostRoad.ElapsedMonths < Month;

    public override void Show()
    {
        // The relative may have died or become unable to move since agreeing; the event then ends
        // without a word.
        if (Life.Instance.FindPerson(PersonId) is not { IsDeath: false } person || !person.CanMove())
            return;

        var (region, province) = (GotoCity.RegionIndex, GotoCity.ProvinceIndex);
        person.GotoOtherCity(region, province);
        person.GotoOtherNowStayCity(region, province);

        Notice.Tell(
            DialogStyle.Activity,
            T("迁居"),
            T("你的{0}在你的要求下迁居至{1}", person.KinAndNameInSentence(), Places.ProvinceName((region, province)))
        );

        // Runs after both moves, so GetJob meets the person already in the new city.
        if (person.CareerPath.HasJob())
            person.CareerPath.GetJob(person);
    }
}
