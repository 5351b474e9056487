using BrelmotGame.Events;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Betrothal;

/// <summary>
/// A daughter tells her elders whom she has given her heart to: a friend, or a man she makes up. The life keeps the
/// question until she has named him, with the made-up man's name drawn once.
/// </summary>
[Saved]
public sealed class BelovedNamed : OpenDecision
{
    /// <summary>The years that the elders wait for a made-up man's letter.</summary>
    private const int YearsGrantedToBluff = 3;

    private BelovedNamed() { }

    public BelovedNamed(string elder, string junior)
    {
        (Elder, Junior) = (elder, junior);
        MadeUpName = Kinfolk.Names.GetRandomLastName() + Kinfolk.Names.GetRandomMaleFirstName();
    }

    public string Elder { get; private set; } = "";
    public string Junior { get; private set; } = "";
    public string MadeUpName { get; private set; } = "";

    public void Ask()
    {
        var dialog = Question.Ask(DialogStyle.Family, T("开诚布公")).Text("", out var words);
        var picker = new SuitorPicker(
            [null, .. SuitorPicker.EligibleFriends()],
            friend => words.Value = T("实不相瞒，{0}已对{1}情根深种，盼{2}成全", Junior, NameOf(friend), Elder)
        );
        KeepUntilClosed(Notice.Put(dialog.WidgetAfterTitle(picker).Option(T("确定"), () => Confess(picker.Chosen))));
    }

    protected override bool AskAgain()
    {
        Ask();
        return true;
    }

    private string NameOf(Person? friend) => friend?.Name ?? MadeUpName;

    private void Confess(Person? friend)
    {
        var player = Life.Instance.Self;
        var years = friend is null ? YearsGrantedToBluff : GetRandomInclusive(3, 5);
        Life.Instance.EventInfo.Add(new WaitForProposeMarriage(years, player.Age + years, NameOf(friend), friend));
        Notice.Record(T("我向{0}坦言，已对{1}情根深种，盼其成全", Elder, NameOf(friend)));
        FamilyDialogs
            .AskAndRecord(
                T("静待佳音"),
                T("既你已心有所属，那{0}也不强求，便宽限你{1}年，若这{1}年无人上门提亲，那你也就死了心吧", Elder, years)
            )
            .Option(T("谢谢{0}", Elder));
    }
}
