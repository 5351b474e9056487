/*
 * Shows one person as a pressable row and takes what it shows from that person's state at the
 * moment of building. The constructor stores the person and the optional pledge action, then
 * ChangePersonInformation builds the content. BondMark decides whether a friend gets a mark at the
 * end of the row and whether it can be pressed.
 */
using BrelmotGame.Relations.Friendship;

namespace BrelmotGame.Relations;

/// <summary>A relative or friend: portrait, name, kinship and age, and how they feel about the player.</summary>
public sealed class RelativeRow : CardButton
{
    private const float PortraitSize = 148;
    private const float MarkSize = 64;

    private readonly Person m_Person;
    private readonly Action? m_OnBondMark;

    /// <param name="onBondMark">Makes the mark of a friend who is ready for a pledge pressable.</param>
    public RelativeRow(Person person, Action onClick, Action? onBondMark = null)
        : base(onClick)
    {
        (m_Person, m_OnBondMark) = (person, onBondMark);
        // Needs both fields set, as the content and the bond mark are built from them.
        ChangePersonInformation();
    }

    private static float WordWidth => IsEnglish ? 220 : 130;

    /// <summary>
    /// Replaces the whole content. The row does not watch the person, so call this again after a
    /// change. The dead lose their age and relationship bar and get a grey portrait.
    /// </summary>
    public void ChangePersonInformation()
    {
        var person = m_Person;
        var age = person.IsDeath ? T("已故") : T("{0}岁", GameUtility.GetAgeToChinese(person.Age));
        var heading = new Flow(gap: 20)
        {
            new Label(person.ShownName, 42) { Bold = true },
            new Label(PersonRow.Facts(person.Kin, age), Theme.CaptionSize, Theme.SoftInk).Aligned(
                Align.Start,
                Align.Center
            ),
            GameUtility.IsInSameCity(person) ? null : new Tag(T("外地"), Theme.Indigo),
        };
        var bar = person.IsDeath ? null : RelationshipBar.Of(person, person.GetRelationShipDescribe(), WordWidth);
        SetChildren([
            new Row(gap: 26)
            {
                new AvatarIcon(person.Avatar, PortraitSize)
                {
                    // Someone betrothed to the player appears as an outline only, without a face.
                    IsSilhouette = person.IsBetrothedToPlayer,
                    Grey = person.IsDeath,
                },
                new Column(gap: 16) { heading, bar }.Growing(),
                BondMark(),
                new Picture("Kit/Next", 48) { Color = Theme.SoftInk },
            },
        ]);
    }

    private Widget? BondMark()
    {
        var friend = m_Person;
        // A mark needs a friend who is old enough and either already bonded or open to a pledge;
        // otherwise the row has none.
        if (
            !friend.IsFriends()
            || !Pledge.AreOldEnough(friend)
            || !(friend.IsBecomeIntimateFriend || Pledge.IsPossible(friend))
        )
            return null;

        var mark = new Picture(Pledge.IsSworn(friend) ? "Icon/SafeKnotIcon" : "Icon/LoverHeart", MarkSize);
        // The mark becomes a button only when there is an action to run and the bond is still to
        // be made. An existing bond gets the plain picture.
        return m_OnBondMark is null || friend.IsBecomeIntimateFriend
            ? mark
            : new Button(m_OnBondMark) { Hint = "Pledge", CornerRadius = Theme.Radius }
                .Sized(Theme.Target, Theme.Target)
                .Holding(mark.Centered());
    }
}
