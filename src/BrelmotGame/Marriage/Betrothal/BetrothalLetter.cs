using BrelmotGame.Events;
using BrelmotGame.Marriage.Matchmaking;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Betrothal;

/// <summary>A suitor's letter to a woman's elders, and their judgement of him.</summary>
[Saved]
public abstract class BetrothalLetter(int triggerAge, Person person) : FamilyEvent
{
    public int TriggerAge { get; set; } = triggerAge;

    /// <summary>The suitor.</summary>
    public Person Person { get; set; } = person;

    protected override bool HasLapsed => Player.Lover is not null || Player.HasFiancée;

    private static Person? AwaitedMan =>
        Life.EventInfo.Get<WaitForProposeMarriage>()?.SelectPerson
        ?? Life.EventInfo.Get<WaitForProposeMarriageAgain>()?.Person;

    public override bool Conditions() =>
        Player.Age >= TriggerAge && Player.IsAdult && Person is { IsAdult: true, IsDeath: false, m_Lover: Person.NoId };

    protected void Decide()
    {
        var elder = Elders.Address;
        switch (IsAwaited: Person == AwaitedMan, IsWellOff: GetRandom(2) == 1)
        {
            case (IsAwaited: false, IsWellOff: true):
                Tell(Source("{0}已收到你的好友{1}的聘书，{1}一表人才，家境也不错，但非你心仪之人，故问问你的意见"))
                    .Option(T("竟是他！我亦心仪他已久..."), Promise)
                    .Option(T("我与他仅是好友罢了"));
                break;
            case (IsAwaited: false, IsWellOff: false):
                Tell(Source("{0}已收到你的好友{1}的聘书，但{1}家境太差，又不是你心仪之人，便不考虑了。"))
                    .Option(T("是"));
                break;
            case (IsAwaited: true, IsWellOff: true):
                Tell(
                        Source(
                            "{0}已收到{1}的聘书，{1}一表人才，家境也不错，又是你喜欢的人。几番考虑后{0}决定将你许配给他，待礼数齐全后便订下婚期。"
                        )
                    )
                    .Option(T("谢谢{0}成全！", elder), Promise);
                break;
            default:
                Tell(Source("{0}已收到{1}的聘书，但{1}家境实在不好，你嫁过去恐会受苦。"))
                    .Option(T("{0}请听我说", elder), Deliberate)
                    .Option(T("那便依{0}安排吧", elder), Elders.TakeOver);
                break;
        }

        Question Tell(string pattern) =>
            FamilyDialogs
                .AskAndRecord(T("聘书已达"), T(pattern, elder, Person.Name))
                .PictureAfterTitle("Icon/MarryWife");
    }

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

    private void Deliberate()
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
                ShowAcceptDialog();
            else
                ShowRefuseDialog();
        }
    }

    private void ShowAcceptDialog()
    {
        Elders
            .Say(T("既如此，也是你所心仪之人。{0}便如你所愿，将你许配给他，待礼数齐全后便订下婚期。", Elders.Address))
            .Option(T("多谢{0}成全", Elders.Address));
        Player.Mood.Modify(GetRandomInclusive(25, 45));
        Promise();
    }

    private void Promise() =>
        ArrangeMarriageTwo.ShowObedienceDialog(Person, Enum.GetValues<MatchmakerOrder>().GetRandom());
}
