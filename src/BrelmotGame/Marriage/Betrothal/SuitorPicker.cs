namespace BrelmotGame.Marriage.Betrothal;

/// <summary>A choice of one among the friends whom the player might marry. The first is chosen from the start.</summary>
public sealed class SuitorPicker : Widget
{
    private const float PortraitSize = 150;
    private const float ListHeight = 500;

    private readonly ChoiceGrid<Person?> m_Grid;

    /// <param name="choices">A null among them stands for a made-up man.</param>
    public SuitorPicker(IReadOnlyList<Person?> choices, Action<Person?>? changed = null)
    {
        m_Grid = new ChoiceGrid<Person?>(choices, Tile, columns: Math.Clamp(choices.Count, 1, 3))
        {
            Changed = () => changed?.Invoke(Chosen),
        };
        Add(new ScrollView { MaxHeight = ListHeight }.Holding([m_Grid]));
        if (choices.Count > 0)
            m_Grid.Choose(choices[0]);
    }

    public Person? Chosen => m_Grid.HasChoice ? m_Grid.Chosen[0] : null;

    /// <summary>The player's free adult friends of the other gender, the fondest first.</summary>
    public static List<Person> EligibleFriends()
    {
        var player = Life.Instance.Self;
        return
        [
            .. player
                .Friends.Where(friend =>
                    friend is { IsAdult: true, IsDeath: false, m_Lover: Person.NoId } && friend.Gender != player.Gender
                )
                .Where(friend => friend.Relationship.Value >= Constant.Value.AtFirstSight)
                .OrderByDescending(friend => friend.Relationship.Value),
        ];
    }

    private static CardButton Tile(Person? friend) =>
        friend is null
            ? new ItemTile(new Picture("Marry/Nobody", PortraitSize).Centered(), T("蒙混过关"))
            : new ItemTile(
                new AvatarIcon(friend.Avatar, PortraitSize).Centered(),
                $"{friend.GetAppellationDescribe()} {Markup.Escape(friend.Name)}",
                badge: friend.Age.ToString()
            );
}
