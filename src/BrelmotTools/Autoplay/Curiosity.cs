namespace BrelmotTools.Autoplay;

/// <summary>Chooses what to press: what has seldom been pressed, and what has led to such things before.</summary>
public sealed class Curiosity(Random random, VenueVisits? visits = null)
{
    // A player who wants to see a life through presses none of these.
    private static readonly string[] s_Avoided = ["退出游戏", "删除人生", "载入", "语言", "游戏调试", "结束此生"];

    // Sharing writes a picture of the whole screen, which takes longer than a year of play; and a player who has once
    // given up a reward waits out the stand-in for the video from then on.
    private static readonly string[] s_TriedOnce = ["分享", "放弃奖励"];

    // A visit planned for the year goes before the family's lasting goals, which the years after still serve.
    private const double VisitWeight = 30;

    private readonly HashSet<string> m_Tried = [];
    private readonly Dictionary<string, int> m_Presses = [];
    private readonly Dictionary<string, double> m_Promise = [];
    private readonly Queue<string> m_Way = [];

    /// <summary>The venues to go back to now and then, if the player is to visit them.</summary>
    public VenueVisits? Visits => visits;

    /// <param name="place">Names the screen, so that one caption on two screens counts as two things.</param>
    /// <param name="weariness">From 0, eager to look around, to 1, wanting only to get back to the main screen.</param>
    public Widget? Choose(string place, IEnumerable<Widget> pressables, double weariness)
    {
        var avoided = s_Avoided.Concat(m_Tried).Select(text => T(text)).ToList();
        if (Life.Instance is { HasPlayer: true, Self.IsDeath: false })
            avoided.Add(T("开始新人生"));
        var wanted = FamilyGoals.Now().ToHashSet();
        var choices = pressables
            .Where(widget => !ScreenReader.NamesOf(widget).Any(avoided.Contains))
            .Select(widget => (Widget: widget, Key: KeyOf(place, widget)))
            .ToList();
        if (choices.Count == 0)
            return null;

        bool IsWanted(Widget widget) =>
            FamilyGoals.IsWanted(widget, place, wanted)
            || visits?.Wants(widget, place) == true
            || SchoolGoals.IsWanted(widget, place);

        // A player who studies in every life never lets school or an examination go by, weary or not.
        var school = choices.FindAll(choice => SchoolGoals.IsWanted(choice.Widget, place));
        if (school.Count > 0)
            return Pressed(place, school[random.Next(school.Count)], isWanted: true);

        // Twenty rows of one kind share the interest of one, so that a long list does not drown the button under it.
        var alike = choices.CountBy(choice => KindOf(choice.Widget)).ToDictionary();
        var weights = choices.ConvertAll(choice =>
            visits?.Wants(choice.Widget, place) == true && weariness < 1 ? VisitWeight
            : IsWanted(choice.Widget) && weariness < 1 ? 10
            : IsWayBack(choice.Widget) ? 0.1 + 30 * Math.Pow(weariness, 3)
            : Interest(choice.Key) / Math.Sqrt(alike[KindOf(choice.Widget)])
        );
        var roll = random.NextDouble() * weights.Sum();
        var chosen = choices[Math.Max(0, weights.FindIndex(weight => (roll -= weight) <= 0))];
        return Pressed(place, chosen, IsWanted(chosen.Widget));
    }

    private Widget Pressed(string place, (Widget Widget, string Key) chosen, bool isWanted)
    {
        Remember(chosen.Key, isWanted);
        visits?.Pressed(chosen.Widget, place);
        m_Tried.UnionWith(s_TriedOnce.Where(text => ScreenReader.NamesOf(chosen.Widget).Contains(T(text))));
        return chosen.Widget;
    }

    /// <summary>Back on the main screen: what is found from here on is no credit to the presses before.</summary>
    public void ForgetWay() => m_Way.Clear();

    // A dialog's 我再想想 takes Esc as its way back, but a weary player who presses it only meets the question again
    // (the party's door asks once more at every Close), so among a dialog's several choices only 取消 counts.
    internal static bool IsWayBack(Widget widget) =>
        widget is Button { Role: ButtonRole.Dismiss }
        || (widget is Button { Role: ButtonRole.Close } && !IsDialogChoice(widget))
        || ScreenReader.NamesOf(widget).Contains(T("取消"));

    private static bool IsDialogChoice(Widget widget)
    {
        for (var above = widget.Parent; above != null; above = above.Parent)
            if (above.GetType().Name == "DialogFrame")
                return true;
        return false;
    }

    private static (Type, Widget?) KindOf(Widget widget) => (widget.GetType(), widget.Parent);

    // A field is known by its place, not by what it holds, which was typed and may be drawn afresh in every run.
    private static string KeyOf(string place, Widget widget) =>
        $"{place}/{widget switch
        {
            PersonRow => "person",
            TextField => "field",
            _ => string.Concat(ScreenReader.NamesOf(widget).FirstOrDefault("").Where(char.IsLetter)),
        }}";

    private double Interest(string key) =>
        0.15 + 2 / (1.0 + m_Presses.GetValueOrDefault(key)) + Math.Min(1.5, m_Promise.GetValueOrDefault(key));

    private void Remember(string key, bool isWanted)
    {
        const int longestWay = 5;
        var presses = m_Presses[key] = m_Presses.GetValueOrDefault(key) + 1;
        m_Promise[key] = m_Promise.GetValueOrDefault(key) * 0.8;
        if (presses == 1 || isWanted)
        {
            foreach (var earlier in m_Way)
                m_Promise[earlier] += 0.3;
        }
        m_Way.Enqueue(key);
        if (m_Way.Count > longestWay)
            m_Way.Dequeue();
    }
}
