using BrelmotGame.Events;
using BrelmotGame.Marriage.Matchmaking;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Betrothal;

/// <summary>
/// The elders' judgement of a suitor's letter, put to their daughter. The life keeps it until it is answered, with the
/// words it was put in and whether he was found well off; the history has it from the year the letter came.
/// </summary>
[Saved]
public sealed class BetrothalVerdict : OpenDecision
{
    private BetrothalVerdict() { }

    public BetrothalVerdict(Person suitor, bool isAwaited, bool isWellOff)
    {
        (Suitor, IsAwaited, IsWellOff, Elder) = (suitor.Id, isAwaited, isWellOff, Elders.Address);
        Words = T(Pattern, Elder, suitor.Name);
    }

    public int Suitor { get; private set; }

    /// <summary>He is the man she was waiting to hear from.</summary>
    public bool IsAwaited { get; private set; }
    public bool IsWellOff { get; private set; }

    /// <summary>What she called her elders when the letter came.</summary>
    public string Elder { get; private set; } = "";
    public string Words { get; private set; } = "";

    private static Person Player => Life.Instance.Self;

    private string Pattern =>
        (IsAwaited, IsWellOff) switch
        {
            (false, true) => Source(
                "{0}已收到你的好友{1}的聘书，{1}一表人才，家境也不错，但非你心仪之人，故问问你的意见"
            ),
            (false, false) => Source("{0}已收到你的好友{1}的聘书，但{1}家境太差，又不是你心仪之人，便不考虑了。"),
            (true, true) => Source(
                "{0}已收到{1}的聘书，{1}一表人才，家境也不错，又是你喜欢的人。几番考虑后{0}决定将你许配给他，待礼数齐全后便订下婚期。"
            ),
            _ => Source("{0}已收到{1}的聘书，但{1}家境实在不好，你嫁过去恐会受苦。"),
        };

    /// <summary>Puts the judgement to the player, and into the history the first time.</summary>
    public void Tell()
    {
        Notice.Record(Words);
        Ask();
    }

    /// <returns>False when the suitor is gone.</returns>
    private bool Ask()
    {
        if (Life.Instance.FindPerson(Suitor) is not { } suitor)
            return false;
        var question = Notice
            .Put(Question.Ask(DialogStyle.Family, T("聘书已达")).Text(Words))
            .PictureAfterTitle("Icon/MarryWife");
        switch (IsAwaited, IsWellOff)
        {
            case (false, true):
                question.Option(T("竟是他！我亦心仪他已久..."), () => Promise(suitor)).Option(T("我与他仅是好友罢了"));
                break;
            case (false, false):
                question.Option(T("是"));
                break;
            case (true, true):
                question.Option(T("谢谢{0}成全！", Elder), () => Promise(suitor));
                break;
            default:
                question
                    .Option(T("{0}请听我说", Elder), () => Deliberate(suitor))
                    .Option(T("那便依{0}安排吧", Elder), Elders.TakeOver);
                break;
        }
        KeepUntilClosed(question);
        return true;
    }

    protected override bool AskAgain() => Ask();

    private static void ShowRefuseDialog()
    {
        Elders
            .Say(
                T(
                    "莫在多言，你二人并不合适，家境亦悬殊，难说之后会受多少苦。世间好男儿极多，何必拿自己未来生活做注，搏那未知且苦难的幸福。你与他之情就止步于此，往后婚配之事，均遵安排即可"
                )
            )
            .Option(T("是..."));
        Elders.TakeOver();
    }

    private static void Deliberate(Person suitor)
    {
        var reluctance = GetRandom(100);
        Notice
            .Ask(DialogStyle.Family, T("深思熟虑"), T("幸福得由自己争取，现在就是最为关键的时刻，请深思熟虑再做决定"))
            .Option(T("他待我很好..."), () => Argue(45, 60))
            .Option(T("他很有前途..."), () => Argue(35, 50))
            .Option(T("他英俊潇洒..."), () => Argue(35, 40))
            .Option(T("我...想不好"), ShowRefuseDialog);

        void Argue(int leastWeight, int mostWeight)
        {
            if (reluctance < GetRandomInclusive(leastWeight, mostWeight))
                ShowAcceptDialog(suitor);
            else
                ShowRefuseDialog();
        }
    }

    private static void ShowAcceptDialog(Person suitor)
    {
        Elders
            .Say(T("既如此，也是你所心仪之人。{0}便如你所愿，将你许配给他，待礼数齐全后便订下婚期。", Elders.Address))
            .Option(T("多谢{0}成全", Elders.Address));
        Player.Mood.Modify(GetRandomInclusive(25, 45));
        Promise(suitor);
    }

    private static void Promise(Person suitor) =>
        ArrangeMarriageTwo.ShowObedienceDialog(suitor, Enum.GetValues<MatchmakerOrder>().GetRandom());
}
