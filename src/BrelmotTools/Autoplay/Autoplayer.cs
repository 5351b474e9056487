/*
 * Plays the game through a GameDriver, one press at a time, and collects lives, years and faults
 * in an AutoplayReport. Play and Explore differ in their stopping condition alone: both run
 * PlayWhile, which alternates Observe, reading what the last press led to, with Act, making the
 * next one. Act first offers the screen to the Candidate, then lets Curiosity or the next-year
 * button decide. A report handed in may already hold lives and faults, so goals and limits are
 * counted from what it holds at the start.
 */
using BrelmotFramework.Saving.Records;
using BrelmotGame.Death;
using BrelmotGame.Events;
using BrelmotGame.Events.Dialogs;

namespace BrelmotTools.Autoplay;

/// <summary>A seeded player who knows no screen: it looks around a little each year, and then presses next year.</summary>
public sealed class Autoplayer(GameDriver game, int seed, AutoplayReport? report = null)
{
    private const float StepSeconds = 0.03f;
    private const float LongestWaitSeconds = 120;
    private const int MostPressesInAYear = 1500;
    private const int PressesUntilWeary = 25;
    private const int MostFaults = 12;
    private const int StepsShown = 14;
    private const double ChanceToDoubleClick = 0.05;
    private const float DoubleClickSeconds = 0.1f;
    private const double ChanceToLookAround = 0.6;

    // Gives the visits' draws a sequence of their own, apart from the presses' and the curiosity's.
    private const int VisitsSeedFactor = 7919;

    // And the examinations' answers one of their own.
    private const int CandidateSeedFactor = 7927;

    /// <summary>
    /// The draws here decide whether to look around, what to type, where to drag and when to double
    /// click; Curiosity has its own Random, so a draw added here does not shift its sequence.
    /// </summary>
    private readonly Random m_Random = new(seed);
    private readonly Curiosity m_Curiosity = new(
        new Random(seed),
        new VenueVisits(new Random(unchecked(seed * VisitsSeedFactor + 1)))
    );
    /// <summary>
    /// The product may exceed an int for a large seed, and unchecked lets it wrap instead of
    /// throwing. Seed 3 gives 23782 here and 23758 for the visits.
    /// </summary>
    private readonly Candidate m_Candidate = new(new Random(unchecked(seed * CandidateSeedFactor + 1)));
    private readonly AutoplayReport m_Report = report ?? new();
    private readonly List<string> m_Steps = [];
    private bool m_HasBegun;
    private FinishedLife m_Life = new(0, 0, false, false, false);
    private bool m_IsMourned;

    /// <summary>Who could follow the last player to die: the next player is an heir if one of them.</summary>
    private List<Person> m_Successors = [];

    private int m_Presses;
    /// <summary>
    /// Counts calls of Act since the year began, including those that end in a dead end.
    /// </summary>
    private int m_PressesThisYear;
    /// <summary>
    /// Counts the choices left to Curiosity since the main screen last offered the way onward; its
    /// ratio to PressesUntilWeary is the weariness.
    /// </summary>
    private int m_PressesAway;

    /// <summary>Copper given to an adult player every year.</summary>
    public long Allowance { get; init; }

    /// <summary>Whether to check every year that the life comes back from a save unchanged.</summary>
    public bool ChecksSaves { get; init; }

    /// <summary>When given, counts every year which trees of the forests within reach would hold.</summary>
    public ForestCensus? Census { get; init; }

    /// <summary>Names the run in its faults.</summary>
    public string Origin { get; init; } = "";

    /// <summary>Plays this many lives more than the report holds.</summary>
    public AutoplayReport Play(int lives)
    {
        var goal = m_Report.Lives.Count + lives;
        return PlayWhile(() => m_Report.Lives.Count < goal);
    }

    /// <summary>
    /// The limit is on all presses this player has made, so those of an earlier Play or Explore
    /// count towards it.
    /// </summary>
    public AutoplayReport Explore(int presses) => PlayWhile(() => m_Presses < presses);

    private AutoplayReport PlayWhile(Func<bool> goesOn)
    {
        game.StepSeconds = StepSeconds;
        // Errors and dead ends already in the report are subtracted below, so they do not use up
        // this run's limit. A repeated fault counts each time, though its text is listed once.
        var known = m_Report.Errors + m_Report.Stuck;
        while (goesOn() && m_Report.Errors + m_Report.Stuck - known < MostFaults)
        {
            try
            {
                Observe();
                if (Act())
                    continue;
                m_Report.Stuck++;
                Report(
                    m_PressesThisYear > MostPressesInAYear
                        ? $"No next year after {MostPressesInAYear} presses, the last on {Place()}\n{game.Screen.Describe()}"
                        : $"No way on from {Place()}\n{game.Screen.Describe()}"
                );
                // Without this reset the next Act would exceed the limit at once and report the
                // same year again.
                m_PressesThisYear = 0;
                game.Restart();
            }
            catch (DriverException exception)
            {
                ReportError(exception.Message);
            }
        }
        foreach (var stray in HostileText.StrayFiles(game.Host.DataFolder))
            ReportError($"Typed text became a file outside the data folder: {stray}");
        return m_Report;
    }

    /// <summary>
    /// A dialog goes before any panel, and of the open panels the last one counts. Choose compares
    /// the result with "main", and Curiosity uses it to tell equal captions apart.
    /// </summary>
    private static string Place() =>
        Dialog.Current is { } dialog
            ? $"dialog {dialog.Title}"
            : PanelControl.GetActivePanel().LastOrDefault(panel => panel.IsOpen)?.GetType().Name ?? "main";

    /// <summary>
    /// Compares bytes, not objects: the life is encoded, decoded and encoded again, and anything
    /// the round trip alters in the encoding makes the two arrays differ.
    /// </summary>
    private static bool SurvivesSaving(Life life)
    {
        var saved = RecordCodec.Encode(life);
        return saved.AsSpan().SequenceEqual(RecordCodec.Encode(RecordCodec.Decode<Life>(saved)!));
    }

    private void Observe()
    {
        m_Report.PanelsSeen.UnionWith(
            PanelControl.GetActivePanel().Where(panel => panel.IsOpen).Select(panel => panel.GetType())
        );
        foreach (var fault in TextFaults.On(game.Screen, HostileText.Samples))
            ReportError(fault);
        if (!Life.HasInstance() || !Life.Instance.HasPlayer)
            return;

        var player = game.Player;
        // A living player after a mourned one means a new life. It starts at the player's present
        // age, so an heir met at 20 has the first BeginYear at 21.
        if (!m_HasBegun || (m_IsMourned && !player.IsDeath))
        {
            (m_Life, m_IsMourned) = (
                new FinishedLife(player.Age, 0, false, false, m_Successors.Contains(player)),
                false
            );
            m_PressesThisYear = 0;
        }
        m_HasBegun = true;
        // Comes before the check for death, so that a player who turns 61 and dies between two
        // looks is recorded at 61.
        if (player.Age != m_Life.Age)
            BeginYear(player);
        if (player.IsDeath && !m_IsMourned)
        {
            // Set at once, since the dead player stays on screen for several presses and the life
            // must be added a single time.
            m_IsMourned = true;
            m_Successors = Heirs.Successors(player);
            m_Report.Lives.Add(m_Life with { Ending = $"{player.Name} {player.Money.Value} copper" });
            // Added together with Lives, so both lists keep the same index for a life. The set is
            // a copy, independent of the collections in Life.Instance.
            m_Report.TreesMet.Add([.. Life.Instance.TriggeredEvent, .. Life.Instance.SeenOnVisits]);
            foreach (var (forest, visits) in m_Curiosity.Visits?.Made ?? new Dictionary<string, int>())
                m_Report.VisitsMade[forest] = m_Report.VisitsMade.GetValueOrDefault(forest) + visits;
        }
    }

    private void BeginYear(Person player)
    {
        m_Report.Years++;
        m_PressesThisYear = 0;
        // Worked, Studied and Married stay true once seen, so a job lost or a spouse gone later
        // still counts; Age and Events are overwritten with the present figures.
        m_Life = m_Life with
        {
            Age = player.Age,
            Events = Life.Instance.TriggeredEvent.Count,
            Worked = m_Life.Worked || player.LifeStatus is LifeStatus.Employed or LifeStatus.Official,
            Studied = m_Life.Studied || player.SchoolType != SchoolType.None,
            Married = m_Life.Married || player.Lover != null,
        };
        if (player.IsAdult && Allowance > 0)
            player.Purse.Receive(Allowance);
        Census?.Count(player);
        m_Curiosity.Visits?.BeginYear(player);
        foreach (var breach in AgeRule.Breaches(Life.Instance))
            ReportError(breach);
        if (ChecksSaves && !SurvivesSaving(Life.Instance))
            ReportError("The life changes when it is saved and loaded.");
    }

    /// <summary>Presses one thing, and returns false at a dead end.</summary>
    private bool Act()
    {
        if (++m_PressesThisYear > MostPressesInAYear)
            return false;
        if (m_Candidate.TryAnswer(game))
        {
            m_Presses++;
            Remember("answered");
            return true;
        }
        // Half a second a turn makes up to 240 tries. The screen is read afresh each time, since a
        // scene may still be moving or the chosen widget may be out of reach.
        for (var waited = 0f; waited < LongestWaitSeconds; waited += 0.5f)
        {
            if (Choose(game.Screen.Pressables()) is { } widget && game.Reach(widget) is { } point)
            {
                Press(widget, point);
                return true;
            }
            game.Wait(0.5f);
        }
        return false;
    }

    private Widget? Choose(List<Widget> pressables)
    {
        var (nextYear, newLife) = (T("下一年"), T("新人生"));
        if (
            pressables.Find(widget => ScreenReader.NamesOf(widget).Any(name => name == nextYear || name == newLife))
                is { } onward
            && Place() == "main"
        )
        {
            m_PressesAway = 0;
            m_Curiosity.ForgetWay();
            // A draw above 0.6 goes onward, about four times in ten; otherwise Curiosity chooses
            // among all the pressables, with weariness back at 0.
            if (m_Random.NextDouble() > ChanceToLookAround)
                return onward;
        }
        // Weariness rises by 1/25 a choice: 0 at the first, 0.4 at the eleventh, and 1 from the
        // twenty-sixth on.
        return m_Curiosity.Choose(Place(), pressables, Math.Min(1, (double)m_PressesAway++ / PressesUntilWeary));
    }

    private void Press(Widget widget, Vector2 point)
    {
        m_Presses++;
        Remember(
            ScreenReader.NamesOf(widget).FirstOrDefault(widget.GetType().Name) is var name && name.Length > 24
                ? name[..24]
                : name
        );

        switch (widget)
        {
            case TextField:
                game.Tap(point);
                // Selecting all makes the sample replace the field's text, while End adds it after
                // what is there.
                game.PressKey(m_Random.Next(2) == 0 ? Key.SelectAll : Key.End);
                game.Stage.Input.Type(HostileText.Samples[m_Random.Next(HostileText.Samples.Length)]);
                game.Settle();
                break;
            case Button:
                if (m_Random.NextDouble() < ChanceToDoubleClick)
                {
                    DoubleClick(point);
                    break;
                }
                game.Tap(point);
                break;
            default:
                // The upper bound of Next is exclusive, so each axis moves by -350 to 350.
                game.Drag(point, point + new Vector2(m_Random.Next(-350, 351), m_Random.Next(-350, 351)));
                break;
        }

        // Lets the timed scenes, which go on by themselves, get somewhere.
        if (m_PressesAway > PressesUntilWeary || m_Random.Next(10) == 0)
            game.Wait(1);
    }

    /// <summary>Keeps the last steps, which a fault shows.</summary>
    private void Remember(string step)
    {
        m_Steps.Add(step);
        if (m_Steps.Count > StepsShown)
            m_Steps.RemoveAt(0);
    }

    /// <summary>Two presses in quick succession, as an impatient player makes: the second must not pay again.</summary>
    private void DoubleClick(Vector2 point)
    {
        // With 500 copper, a first press that leaves 450 gives -50; if the second leaves 400, the
        // total of -100 is twice that and is reported. A press that costs nothing is not judged.
        // The message names the last step, so Press must call Remember beforehand.
        var before = Purse();
        game.Stage.Input.Press(point);
        game.Stage.Input.Release();
        game.Wait(DoubleClickSeconds);
        var first = Purse() - before;
        game.Tap(point);
        if (first < 0 && Purse() - before == 2 * first)
            ReportError($"A double click on {m_Steps[^1]} paid {-first} copper twice.");
    }

    /// <summary>
    /// Adds the cash box to the money in hand, so that moving copper between the two does not look
    /// like a payment.
    /// </summary>
    private static long Purse() =>
        Life.HasInstance() && Life.Instance.HasPlayer
            ? Life.Instance.Self.Money.Value + (Life.Instance.Self.CashBox?.Money ?? 0)
            : 0;

    private void ReportError(string message)
    {
        m_Report.Errors++;
        Report(message);
    }

    private void Report(string fault)
    {
        // Faults are told apart by their first two lines, so a dead end on the same place with the
        // same first line of screen text is listed once, with the steps of its first occurrence.
        if (m_Report.KnownFaults.Add(string.Concat(fault.Split('\n').Take(2))))
            m_Report.Faults.Add(
                $"{fault}\n{Origin}seed {seed}, life {m_Report.Lives.Count + 1}, age {m_Life.Age}, press {m_Presses}, after: {string.Join(" > ", m_Steps)}"
            );
    }
}
