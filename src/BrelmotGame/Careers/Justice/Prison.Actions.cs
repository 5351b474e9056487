/*
 * Gives the prisoner his choices: end his life, break out, appeal or sit the sentence out.
 * PrisonAction opens the dialog, and TryEscape and TryAppeal let an attempt through only when its
 * key is new this year. A won roll goes through Release, which frees the player; a failed escape
 * goes through Lengthen. The counts of years and attempts live on Life, not in this class.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Careers.Justice;

public sealed partial class Prison
{
    /// <summary>
    /// EndLife rolls against this, so about one try in ten fails and leaves the player alive.
    /// </summary>
    private const int SuicidePercent = 90;
    private const int EscapePercent = 10;

    /// <summary>The same for every lawyer, whatever his fee.</summary>
    private const int AppealWinPercent = 15;

    private static readonly int[] s_LawyerFees = [5_000, 10_000, 20_000];

    /// <summary>
    /// PrisonYears is the whole sentence, not the rest of it: 5 years with 2 served leaves 3.
    /// </summary>
    private static int YearsLeft => Life.PrisonYears - Life.AlreadyPrisonYears;

    /// <summary>Shows the sentence and what a prisoner can do about it.</summary>
    public void PrisonAction()
    {
        var dialog = Notice
            .Ask(DialogStyle.Prison, T("服刑中"), T("<size=36>罪名</size> {0}", Life.Accusal))
            .Text(T("<size=36>已完成</size> {0}年", Life.AlreadyPrisonYears))
            .Text(T("<size=36>还剩</size> {0}年", YearsLeft))
            .Option(T("自尽"), EndLife);
        if (BuildConfiguration.Instance.R18)
            dialog.Option(T("企图越狱"), TryEscape);
        dialog.Option(T("提出上诉"), TryAppeal).Option(T("老实坐牢"));
    }

    public void EndLife()
    {
        if (!Utility.Random.Probability(SuicidePercent))
        {
            Notice.Tell(DialogStyle.Prison, T("自尽"), T("你自己被官差所查，遂失败"));
            return;
        }
        ScreenNews.Changed(Shown.Main);
        Player.Dead(T("自尽"), false);
    }

    /// <summary>An escape attempt. Each failure costs two years more than the one before.</summary>
    public void Eascape()
    {
        // Counted before the roll, because the penalty below is worked out from the number of this
        // attempt.
        Life.EscapePrisonNumber++;
        Player.Mood.Modify(-Utility.Random.GetRandom(30, 60));
        Player.Virtue.Modify(-Utility.Random.GetRandom(40, 80));
        if (Utility.Random.Probability(EscapePercent))
        {
            // Release comes before the break-out event, so the player is already free and the
            // attempt count cleared when it is called.
            EscapeSuccess();
            EventTimeline.MustRandomForEvent(PrisonForests.PrisonBreak);
            return;
        }

        // Failure takes a second cut from mood, on top of the one paid before the roll.
        Player.Mood.Modify(-Utility.Random.GetRandom(30, 60));
        // The first failure adds 2 * 1 + 1 = 3 years and the second 5; the count goes back to zero
        // on release.
        var penalty = 2 * Life.EscapePrisonNumber + 1;
        Notice.TellAndRecord(
            DialogStyle.Prison,
            T("逃狱"),
            T(
                penalty == 1 ? Source("我逃狱失败了，入狱年限增加了一年") : Source("我逃狱失败了，入狱年限增加了{0}年"),
                penalty
            )
        );
        Lengthen(penalty);
    }

    public void EscapeSuccess() => Release(LeavePrisonReason.Escape);

    public void AppealSentence()
    {
        var dialog = Notice.Ask(DialogStyle.Prison, T("申请上诉"), T("你想请哪一位状师为你做庭上辩护？"));
        foreach (var fee in s_LawyerFees)
        {
            // The name is drawn once for each fee and kept by the closure, so the lawyer offered
            // is the one hired.
            var name = DataBase.GetDatabase<NameDatabase>().GetRandomMaleName();
            dialog
                .Text(T("请{0}状师需要花费{1}", name, GameUtility.GetMoneyDesc(fee)))
                .Option(T("{0}状师", name), () => LawerAction(fee, name));
        }
        dialog.Option(T("没钱，不了"));
    }

    public void LawerAction(int price, string name)
    {
        var shortfall = new Shortfall(
            T("上诉"),
            T("你所拥有的钱不足以支付{0}状师的上诉费用", name),
            DialogStyle.Prison
        );
        // The fee is taken before the roll, so a lost appeal costs it too.
        if (!Player.Purse.TryCharge(price, shortfall))
            return;
        if (!Utility.Random.Probability(AppealWinPercent))
        {
            Notice.TellAndRecord(DialogStyle.Prison, T("败诉"), T("你上诉失败了，将继续坐牢"));
            return;
        }
        Notice.Tell(DialogStyle.Prison, T("胜诉"), T("你胜诉了，判无罪释放，现已出狱恢复自由，往后莫要再做违法之事了"));
        Release(LeavePrisonReason.WinLawsuit);
    }

    /// <summary>Closes the control that started the riot and plays it.</summary>
    public void StartARiot(Widget cus)
    {
        DestroyCus(cus);
        EventTimeline.MustRandomForEvent(PrisonForests.Riot);
    }

    public void DestroyCus(Widget cus) => cus.Destroy();

    /// <summary>Writes the state of the sentence into the history.</summary>
    public void ShowThings()
    {
        Notice.Record(T("服刑第{0}年", Life.PrisonYears));
        Notice.Record(T("已完成{0}年", Life.AlreadyPrisonYears));
        Notice.Record(T("还剩{0}年", YearsLeft));
    }

    private void TryEscape()
    {
        if (Life.YearData.IsFirstDoSomething(YearKeys.Escape))
            Eascape();
        else
            Notice.Tell(DialogStyle.General, T("越狱"), T("狱中加派了人手，你难以找到逃出的机会"));
    }

    private void TryAppeal()
    {
        // The yearly key is tested before the lawyers are listed, not when one is paid.
        if (Life.YearData.IsFirstDoSomething(YearKeys.AppealSentence))
            AppealSentence();
        else
            Notice.Tell(DialogStyle.General, T("提出上诉"), T("当年已申诉过，不得重复申诉，还请明年再试"));
    }
}
