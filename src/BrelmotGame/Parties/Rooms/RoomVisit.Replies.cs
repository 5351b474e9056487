namespace BrelmotGame.Parties.Rooms;

// The reply button, and the silence that follows a reply not given.
public sealed partial class RoomVisit
{
    public const float AwkwardSeconds = 2;

    private const float QuickReplyColdSeconds = 5;

    private double m_QuickReplyColdUntil = -1;
    private RoutineHandle? m_Countdown;

    public ReplyWindow Window { get; private set; } = null!;

    /// <summary>Set while a window is pending, the resting one included.</summary>
    public Action? MissAction { get; private set; }

    /// <summary>The player has pressed the reply button and has yet to choose what to say.</summary>
    public bool IsClickSend { get; private set; }
    public bool IsInAwkwardStatus => AwkwardSince is not null;

    /// <summary>In game time.</summary>
    public double? AwkwardSince { get; private set; }

    public void SetSendAction(
        string label,
        string inputLabel,
        Action clickSend,
        float time = 0,
        Action? miss = null,
        bool useGradientColor = false
    )
    {
        Window = new ReplyWindow(label, inputLabel, clickSend, time, useGradientColor);
        MissAction = () =>
        {
            miss?.Invoke();
            MissAction = null;
        };
        m_Countdown?.Stop();
        if (time > 0)
            m_Countdown = Run(Utility.Routine.DelaySecondMethod(time, () => MissAction?.Invoke()));
    }

    public void SetDefaultAction() => SetSendAction("", T("暂时没有能回复的哦"), Screen.ResetHistoryRecordPos);

    /// <summary>Opens a window that it is rude to let pass.</summary>
    public void ExpectReply(string label, string inputLabel, float seconds, Action clickSend) =>
        SetSendAction(label, inputLabel, clickSend, seconds, EnterTheAwkwardStatus, useGradientColor: true);

    /// <summary>Opens a window that may pass unnoticed.</summary>
    public void AllowReply(string label, string inputLabel, float seconds, Action clickSend) =>
        SetSendAction(label, inputLabel, clickSend, seconds, SetDefaultAction);

    public void PressSend()
    {
        if (Window.ClickSend is not { } clickSend)
            return;
        m_Countdown?.Stop();
        Window = new ReplyWindow("", T("暂时没有能回复的哦"), null, 0, false);
        clickSend();
    }

    /// <summary>Lowers the bottom bar. To leave the reply choices that way is to miss the reply.</summary>
    public void BackOut()
    {
        if (IsClickSend)
            MissAction?.Invoke();
        IsClickSend = false;
        Screen.DownBottomBar();
    }

    public void GeneratePlayerReply<TReply>(IEnumerable<TReply> replies, Func<TReply, string> text, Action<TReply> say)
    {
        IsClickSend = true;
        Screen.ShowChoices(replies.Select(reply => (text(reply), new Action(() => Pick(reply)))));

        void Pick(TReply reply)
        {
            var window = Window;
            say(reply);
            Screen.DownBottomBar();
            Screen.ResetHistoryRecordPos();
            IsClickSend = false;
            // A countdown that began while the player was choosing is still to be answered.
            if (!window.IsCountingDown)
                MissAction = null;
        }
    }

    /// <summary>The topic points for joining in with what another is doing.</summary>
    public void FunctionReplyReward() =>
        Room.GetPartyPoint(Chance.Percent(25) ? Chance.Between(5, 7) : Chance.Between(3, 5));

    public void SpendOnSmallTalk() => Room.Spend(RoomCosts.NPCEasyWordCost);

    private void OfferQuickReply()
    {
        if (Clock.Time > m_QuickReplyColdUntil && MissAction is null && !IsInAwkwardStatus)
            SetSendAction(T("回复"), T("我有话要说（举手）"), ShowQuickReplies);
    }

    private void ShowQuickReplies() =>
        GeneratePlayerReply<(string Label, List<string> Lines)>(
            [
                (T("惊讶"), Lines.QuickReplySurprisedMessage),
                (T("赞同"), Lines.QuickReplyAgreeMessage),
                (T("疑惑"), Lines.QuickReplyDoubtMessage),
            ],
            reply => reply.Label,
            reply =>
            {
                Say(reply.Lines.GetRandom());
                Room.GetPartyPoint(Chance.Percent(25) ? Chance.Between(3, 5) : Chance.Between(0, 3));
                m_QuickReplyColdUntil = Clock.Time + QuickReplyColdSeconds;
            }
        );

    private void EnterTheAwkwardStatus()
    {
        AwkwardSince = Clock.Time;
        Sender.CoroutineYield.Enqueue(Interval(10, 20));
        Player.Eq.Modify(-Chance.Between(1, 3));
        Say(Lines.TheAwkwardStatusMessage.GetRandom());
        Run(AwkwardStatus());
        Run(Utility.Routine.DelaySecondMethod(AwkwardSeconds, ExitTheAwkwardStatus));

        var next = Sender.WaitToSend.Find(sequence => sequence.Count > 0 && sequence.Peek().Content is string)?.Peek();
        next?.Content = T("咳咳...那啥，{0}", next.Content);
    }

    private IEnumerable<Wait> AwkwardStatus()
    {
        yield return Wait.Seconds(1);
        foreach (var guest in Room.RandomPersonDic.Take(Chance.Between(1, 2)))
        {
            SendMessage(guest.Person, Chance.Percent(50) ? "..." : T("？？？"));
            yield return Interval(0, 1);
        }
        yield return Wait.Seconds(0.5f);
        ShowTip(T("你好像冷场了"));
    }

    private void ExitTheAwkwardStatus()
    {
        SetDefaultAction();
        AwkwardSince = null;
    }
}
