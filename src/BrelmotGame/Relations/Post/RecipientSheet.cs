/*
 * Splits the people who can receive a letter into relatives and friends and lets the player pick
 * one. Show builds both lists and opens the sheet only when someone qualifies; Page draws a tab
 * and records the pick in m_Chosen, which Confirm passes to the caller's callback.
 */
namespace BrelmotGame.Relations.Post;

/// <summary>Chooses a relative or friend in another city to write to.</summary>
internal sealed class RecipientSheet : Sheet
{
    private const float ListHeight = 860;

    private Person? m_Chosen;

    private RecipientSheet(List<Person> relatives, List<Person> friends, Action<Person> choose)
        : base(T("收信人"))
    {
        var tabs = new Tab { Height = ListHeight, Grow = 0 }
            .AddTab(
                T("亲人"),
                () => Page(relatives),
                T("你并无可寄信的亲人，还是再考虑考虑吧。"),
                order: relatives.Count > 0 ? 0 : 2
            )
            .AddTab(T("好友"), () => Page(friends), T("你并无可寄信的好友，还是再考虑考虑吧。"), order: 1);
        tabs.Refresh();
        Add(tabs);
        Add(TextButton.Primary(T("确定"), Confirm));

        void Confirm()
        {
            // The sheet closes before the callback runs; with nobody chosen, the button merely
            // closes it.
            Close();
            if (m_Chosen is not null)
                choose(m_Chosen);
        }
    }

    public static void Show(Action<Person> choose)
    {
        // A lookup counts groups, not people, so zero means nobody qualifies, and a missing key
        // gives an empty list rather than an error.
        var candidates = Life
            .Instance.Persons.Values.Where(Correspondence.CanReceive)
            .ToLookup(person => person.HasRelatives());
        if (candidates.Count == 0)
            PostCounter.Explain(T("你并无可寄信的亲朋，还是再考虑考虑吧。"));
        else
            new RecipientSheet([.. candidates[true]], [.. candidates[false]], choose).Open();
    }

    private Widget[] Page(List<Person> persons)
    {
        // Both tabs share m_Chosen, so building a page drops a pick made on the other one.
        m_Chosen = null;
        var grid = new ChoiceGrid<Person>(persons, person => new PersonTile(person), columns: 3);
        grid.Changed = () => m_Chosen = grid.Chosen[0];
        return persons.Count == 0 ? [] : [grid];
    }
}
