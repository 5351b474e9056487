namespace BrelmotGame.Events.Timeline;

// Walking a tree: one node at a time, each applying its results before it shows.
public sealed partial class EventTimeline
{
    /// <summary>One try on a forest, each of whose trees comes once a life. Returns whether an event was shown.</summary>
    public static bool RandomForEvent(string forestName)
    {
        if (!TryOnce(DataBase.GetRandomEvent(forestName)))
            return false;
        Count(forestName);
        return true;
    }

    /// <summary>
    /// Shows a tree of the forest that holds, one not yet met on such a visit in this life while there is one; nothing
    /// if none holds.
    /// </summary>
    public static void MustRandomForEvent(string forestName)
    {
        var seen = Life.SeenOnVisits;
        if (DataBase.GetForest(forestName)?.Draw(seen).FirstOrDefault() is not { } showing)
            return;
        if (!seen.Contains(showing.Tree.Guid))
            seen.Add(showing.Tree.Guid);
        ProgressEvent(null, showing);
        Count(forestName);
    }

    /// <summary>Applies a node's results and shows it, right after its parent's dialog while that is still queued.</summary>
    public static void ProgressEvent(DialogObj? parent, EventShowing showing, AnimType entrance = AnimType.UpDown)
    {
        if (ProgressResult(showing))
            ShowEvent(parent, showing, entrance);
    }

    /// <summary>Returns false when a result failed; the failure is logged.</summary>
    public static bool ProgressResult(EventShowing showing) => showing.Try(() => Player.MyInfluence.GetResult(showing));

    public static void ShowEvent(DialogObj? parent, EventShowing showing, AnimType entrance = AnimType.UpDown) =>
        showing.Try(() =>
        {
            if (showing.Node.HistoryDescription is { } line)
                HistoryRecord.AddDescribe(Placeholders.Fill(line, showing), DescribeStyle.NoReplaceDescribe);
            if (showing.Node.Content is { } content)
                BuildDialog(showing, content, entrance).AddAfter(parent);
            else if (showing.FollowUps() is [var next, ..])
                GoStraightOn(parent, next);
        });

    /// <summary>
    /// Shows a node again as it was on screen when the game was closed: its results and history line were given then,
    /// its waiting follow-ups kept, and its options drawn.
    /// </summary>
    internal static bool AskAgain(OpenEventNode decision, EventShowing showing, List<EventShowing> options) =>
        showing.Node.Content is { } content
        && showing.Try(() =>
        {
            var dialog = NewDialog(showing, content, AnimType.UpDown);
            AddOptions(dialog, options);
            dialog.AddLast().Closed += decision.Keep();
        });

    /// <summary>Forgets what the life was waiting for. The record of trees already met stays.</summary>
    public static void ClearPools()
    {
        Life.WaitingUntil.Clear();
        Life.WaitingAfter.Clear();
        Life.Unanswered.Clear();
        Instance.BadLuckEventTime = 0;
    }

    /// <summary>Goes on with a life just loaded, which brings its own waiting follow-ups; a run of bad luck starts afresh.</summary>
    public static void TakeUp()
    {
        Instance.BadLuckEventTime = 0;
        KeepStagesLeftOnScreen();
        OpenDecision.AskAllAgain();
    }

    /// <summary>Readies the driver for a new life or an heir's, who may meet every tree again.</summary>
    public static void ResetList()
    {
        ClearPools();
        Life.TriggeredEvent.Clear();
        Life.SeenOnVisits.Clear();
    }

    internal static bool TryOnce(Tree? tree)
    {
        if (tree is null || Life.TriggeredEvent.Contains(tree.Guid))
            return false;
        var showing = tree.InitDataResult();
        if (!showing.Holds())
            return false;
        Life.TriggeredEvent.Add(tree.Guid);
        ProgressEvent(null, showing);
        return true;
    }

    private static void GoStraightOn(DialogObj? parent, EventShowing next)
    {
        if (next.Node.How == How.Until)
            Life.WaitingUntil.Add(new(next));
        else
            ProgressEvent(parent, next);
    }

    private static DialogObj BuildDialog(EventShowing showing, LocalText content, AnimType entrance)
    {
        var dialog = NewDialog(showing, content, entrance);
        var options = new List<EventShowing>();
        foreach (var next in showing.FollowUps())
        {
            if (next.Node.How == How.Until)
                Life.WaitingUntil.Add(new(next));
            else if (next.Node.How == How.After)
                Life.WaitingAfter.Add(new(next, Player.Age));
            else
                options.Add(next);
        }
        var byOption = AddOptions(dialog, options);
        dialog.ShuffleOptions();
        // A dialog whose options lead nowhere only tells, and a close loses nothing of it.
        if (options.Count > 0)
            dialog.Closed += new OpenEventNode(showing, dialog.Options.Select(option => byOption[option])).Keep();
        return dialog;
    }

    private static DialogObj NewDialog(EventShowing showing, LocalText content, AnimType entrance)
    {
        var node = showing.Node;
        var dialog = DialogStylePrefab
            .Dialog(DialogType.OptionDestroy, node.Style, entrance)
            .SetActivityType(node.ActivitiesType)
            .SetTitle(node.DialogTitle);
        new ExtendDialog(dialog).Run(showing);
        dialog.AddText(Placeholders.Fill(content, showing));
        return dialog;
    }

    /// <returns>The outcome behind each option.</returns>
    private static Dictionary<DialogOption, EventShowing> AddOptions(DialogObj dialog, List<EventShowing> options)
    {
        var byOption = new Dictionary<DialogOption, EventShowing>();
        foreach (var next in options)
        {
            dialog.AddOption(next.Node.Title, () => ProgressEvent(dialog, next));
            byOption[dialog.Options[^1]] = next;
        }
        if (dialog.Options is [var only])
            only.Label = T("确定");
        else if (dialog.Options is [])
            dialog.AddOption(T("确定"));
        return byOption;
    }

    private static void Count(string forestName)
    {
        Life.AnalyticsData.Event(AnalyticsData.EventsPerLife, forestName);
        Device.Analytics.Event("EventsTotal", forestName);
    }

    /// <summary>Plays the first follow-up that is due and holds, after dropping those that the content no longer has.</summary>
    private static bool PlayFirst(List<WaitingFollowUp> pool, Predicate<WaitingFollowUp> isDue)
    {
        pool.RemoveAll(entry => entry.Showing is null);
        var index = pool.FindIndex(entry => isDue(entry) && entry.Showing!.Holds());
        if (index < 0)
            return false;
        var showing = pool[index].Showing!;
        pool.RemoveAt(index);
        ProgressEvent(null, showing);
        return true;
    }

    /// <summary>
    /// Takes a stage that an earlier version kept in its pool while its dialog was on screen, and that the life was
    /// saved on, out of the pool, to be asked again with the other open decisions.
    /// </summary>
    private static void KeepStagesLeftOnScreen()
    {
        foreach (var pool in new[] { Life.WaitingUntil, Life.WaitingAfter })
        {
            foreach (var stage in pool.Where(entry => entry.IsShown).ToList())
            {
                pool.Remove(stage);
                if (stage.Showing is { Node.Content: not null } showing)
                    Life.Unanswered.Add(
                        new OpenEventNode(
                            showing,
                            showing.FollowUps().Where(next => next.Node.How is How.None or How.If)
                        )
                    );
            }
        }
    }

    private static bool ProgressEventNodeInPool() => PlayFirst(Life.WaitingUntil, _ => true);

    private static bool ProgressEventNodeInAfterPool() =>
        PlayFirst(
            Life.WaitingAfter,
            entry =>
                Player.Age - entry.Since is var years
                && entry.Showing!.Node.Window.x < years
                && years < entry.Showing.Node.Window.y
        );
}
