using BrelmotGame.Events;

namespace BrelmotGame.Healing.Clinic;

/// <summary>Acupuncture, cupping and scraping: each does good once a year, and is charged every time.</summary>
public static class Wellness
{
    private const int YoungestAge = 6;

    private static Person Player => Life.Instance.Self;

    /// <param name="treatment">The source text of its name, which is also its key in the year.</param>
    public static void Offer(string treatment)
    {
        var name = T(treatment);
        if (Player.Age < YoungestAge)
        {
            ClinicDialogs.Tell(name, T("你还太小了，等长大后再来吧"));
            return;
        }
        var price = Utility.Random.GetRandomInclusive(5, 10) * 1000;
        ClinicDialogs
            .Ask(name, T("是否让{1}大夫为你做{0}", name, DataBase.GetDatabase<NameDatabase>().GetRandomDoctorName()))
            .Money(price, T("<size=36>花费</size>"))
            .Option(T("尝试"), () => DoIt(treatment, price))
            .Option(T("算了"));
    }

    private static void DoIt(string treatment, long price)
    {
        PanelControl.ReturnMain();
        var name = T(treatment);
        if (
            !Player.Purse.TryCharge(price, ClinicDialogs.ShortOfMoney(name, T("你所带银钱不足，付不起{0}的费用", name)))
        )
            return;
        ClinicDialogs.Tell(name, T("大夫为你做了{0}，你五体通泰，分外精神", name));
        if (Life.Instance.YearData.IsFirstDoSomething(treatment))
        {
            Player.Mood.Modify(Utility.Random.GetRandomInclusive(1, 3));
            Player.Physique.Modify(Utility.Random.GetRandomInclusive(2, 5));
        }
        Notice.Record(T("你去做了一下{0}，现在身体舒坦多了", name));
    }
}
