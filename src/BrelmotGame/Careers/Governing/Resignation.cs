using BrelmotGame.Events;

namespace BrelmotGame.Careers.Governing;

/// <summary>Asking to be released from office, once a year. The higher the post, the likelier a refusal.</summary>
public static class Resignation
{
    private static Person Player => Life.Instance.Self;
    private static YearData Year => Life.Instance.YearData;

    /// <summary>A ranked official petitions the court. Thinking better of it does not spend the year's request.</summary>
    public static void PetitionCourt()
    {
        if (!Year.IsFirstDoSomething(YearKeys.GiveUpGovernmentPost))
        {
            Notice.Tell(DialogStyle.Official, T("辞官"), T("你今年已经向朝廷申请过辞官了，还是明年再写吧。"));
            return;
        }
        Notice
            .Ask(DialogStyle.Official, T("请辞"), T("你确定要向朝廷申请辞去官职吗？"), AnimType.Scale)
            .Option(T("我意已决"), HearFromCourt)
            .Option(T("我再想想"), () => Year.Reopen(YearKeys.GiveUpGovernmentPost));
    }

    /// <summary>A clerk asks the magistrate. Merely raising the matter spends the year's request.</summary>
    public static void AskMagistrate()
    {
        if (!Year.IsFirstDoSomething(YearKeys.GiveUpGovernmentPost))
        {
            Notice.Tell(DialogStyle.Official, T("放弃"), T("你今年已经申请过辞官了"));
            return;
        }
        Notice
            .Ask(DialogStyle.Official, T("放弃"), T("你确定要辞官吗"))
            .Option(T("我意已决"), HearFromMagistrate)
            .Option(T("我再想想"));
    }

    private static void HearFromCourt()
    {
        if (TryResign())
            Notice.TellAndRecord(DialogStyle.Official, T("请辞"), T("你辞去了现在的官职"), AnimType.Scale);
        else
            Notice.Tell(
                DialogStyle.Official,
                T("拒绝"),
                T("朝廷查看了你的上书，还是觉得你尚有潜力，拒绝了你的辞官请求")
            );
    }

    private static void HearFromMagistrate()
    {
        if (TryResign())
            Notice.Tell(DialogStyle.Official, T("放弃"), T("县官长叹一口气，批准了你的上书。"));
        else
            Notice.Tell(
                DialogStyle.Official,
                T("拒绝"),
                T("县官经过了深思熟虑，还是觉得你尚有潜力，拒绝了你的辞官请求")
            );
    }

    private static bool TryResign()
    {
        if (
            Player.CareerPath.GetPost() is not { } post
            || !Utility.Random.Probability(PostRank.ResignationChance(post.Rank))
        )
            return false;
        Player.LeaveWork();
        PanelControl.ReturnMain();
        return true;
    }
}
