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
        showing.Try(() => Open(parent, showing, entrance, isAgain: false));

    /// <param name="isAgain">
    /// Shows a node as it was shown before the game was closed on it: its history line was written and its waiting
    /// follow-ups were kept then.
    /// </param>
    /// <returns>The node's dialog, or null when it has no content and goes straight on.</returns>
    private static DialogObj? Open(DialogObj? parent, EventShowing showing, AnimType entrance, bool isAgain)
    {
        if (!isAgain && showing.Node.HistoryDescription is { } line)
            HistoryRecord.AddDescribe(Placeholders.Fill(line, showing), DescribeStyle.NoReplaceDescribe);
        if (showing.Node.Content is { } content)
            return BuildDialog(showing, content, entrance, keepsWaiting: !isAgain).AddAfter(parent);
        if (showing.FollowUps() is [var next, ..])
            GoStraightOn(parent, next);
        return null;
    }

    /// <summary>Forgets what the life was waiting for. The record of trees already met stays.</summary>
    public static void ClearPools()
    {
        Life.WaitingUntil.Clear();
        Life.WaitingAfter.Clear();
        Instance.BadLuckEventTime = 0;
    }

    /// <summary>Goes on with a life just loaded, which brings its own waiting follow-ups; a run of bad luck starts afresh.</summary>
    public static void TakeUp() => Instance.BadLuckEventTime = 0;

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

    /// <param name="keepsWaiting">Whether the follow-ups that wait for a later year are put in their pools.</param>
    private static DialogObj BuildDialog(EventShowing showing, LocalText content, AnimType entrance, bool keepsWaiting)
    {
        var node = showing.Node;
        var dialog = DialogStylePrefab
            .Dialog(DialogType.OptionDestroy, node.Style, entrance)
            .SetActivityType(node.ActivitiesType)
            .SetTitle(node.DialogTitle);
        new ExtendDialog(dialog).Run(showing);
        dialog.AddText(Placeholders.Fill(content, showing));
        foreach (var next in showing.FollowUps())
        {
            if (next.Node.How == How.Until)
            {
                if (keepsWaiting)
                    Life.WaitingUntil.Add(new(next));
            }
            else if (next.Node.How == How.After)
            {
                if (keepsWaiting)
                    Life.WaitingAfter.Add(new(next, Player.Age));
            }
            else
                dialog.AddOption(next.Node.Title, () => ProgressEvent(dialog, next));
        }

        if (dialog.Options is [var only])
            only.Label = T("确定");
        else if (dialog.Options is [])
            dialog.AddOption(T("确定"));
        dialog.ShuffleOptions();
        return dialog;
    }

    private static void Count(string forestName)
    {
        Life.AnalyticsData.Event(AnalyticsData.EventsPerLife, forestName);
        Device.Analytics.Event("EventsTotal", forestName);
    }

    /// <summary>
    /// Plays the first follow-up that is due and holds, after dropping those that the content no longer has. One whose
    /// dialog the game was closed on goes before them all, as it was shown. A follow-up leaves its pool when its dialog
    /// is answered, so that a close before that loses nothing.
    /// </summary>
    private static bool PlayFirst(List<WaitingFollowUp> pool, Predicate<WaitingFollowUp> isDue)
    {
        pool.RemoveAll(entry => entry.Showing is null);
        if (pool.Find(entry => entry is { IsShown: true, IsOpen: false }) is { } unanswered)
        {
            Show(pool, unanswered);
            return true;
        }
        var index = pool.FindIndex(entry => !entry.IsShown && isDue(entry) && entry.Showing!.Holds());
        if (index < 0)
            return false;
        var due = pool[index];
        if (ProgressResult(due.Showing!))
            Show(pool, due);
        else
            pool.Remove(due);
        return true;
    }

    /// <summary>Shows a follow-up from its pool, whose results have been given, and keeps it there until it is answered.</summary>
    private static void Show(List<WaitingFollowUp> pool, WaitingFollowUp entry)
    {
        var showing = entry.Showing!;
        DialogObj? dialog = null;
        showing.Try(() => dialog = Open(null, showing, AnimType.UpDown, isAgain: entry.IsShown));
        if (dialog is null)
        {
            pool.Remove(entry);
            return;
        }
        entry.Open();
        dialog.Closed += () => pool.Remove(entry);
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
