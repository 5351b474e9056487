using BrelmotGame.Events;

namespace BrelmotGame.Marriage.Betrothal;

/// <summary>
/// The elders ask their grown daughter's mind before they find her a husband. The life keeps the question until it is
/// answered, in the words it was asked in; the history has it from the year it came.
/// </summary>
[Saved]
public sealed class DaughterConsulted : OpenDecision
{
    private DaughterConsulted() { }

    /// <param name="canRefuse">She serves as a medical officer, and may put her calling before a match.</param>
    public DaughterConsulted(bool canRefuse)
    {
        (Elder, Junior, _) = Life.Instance.Self.GetFamilyEldersAppellation();
        (CanRefuse, Words) = (canRefuse, T("你已成年，该谈婚论嫁，寻个好夫家。但{0}却想先问问你的意见", Elder));
    }

    public bool CanRefuse { get; private set; }

    /// <summary>What she calls her elders, and herself before them.</summary>
    public string Elder { get; private set; } = "";
    public string Junior { get; private set; } = "";
    public string Words { get; private set; } = "";

    public void Ask() => Ask(Elders.Say(Words));

    protected override bool AskAgain()
    {
        Ask(Elders.SayAgain(Words));
        return true;
    }

    private void Ask(Question question)
    {
        question
            .Option(T("悉听{0}安排", Elder), Elders.TakeOver)
            .Option(T("不瞒{0}，{1}早心有所属", Elder, Junior), () => new BelovedNamed(Elder, Junior).Ask());
        if (CanRefuse)
            question.Option(T("拒绝"), ArrangeMarriage.ShowRefuseDialog);
        KeepUntilClosed(question);
    }
}
