/*
 * Sells tablets that stand for a number of years. ShowList checks the purse and the year's mark,
 * then lists the dead relatives and spirits that qualify; a choice leads to AskForYears, whose
 * slider sets the term and price. Paying charges the purse and calls the SetUp of the chosen kind,
 * which writes to Life.BuildHolySpirits, the dictionary that Worship reads. Backing out through
 * BackOut returns the year's mark.
 */
using BrelmotGame.Events;
using BrelmotGame.Relations;
using static BrelmotGame.Venues.Temple.TempleVisit;

namespace BrelmotGame.Venues.Temple;

/// <summary>Setting up a memorial tablet, once a year, for a dead relative or a spirit.</summary>
public static class Tablets
{
    private const long PricePerYear = 3000;
    private const int FewestYears = 3;
    private const int MostYears = 100;

    private static Dictionary<string, HolySpiritData> Standing => Life.Instance.BuildHolySpirits;

    public static void ShowList()
    {
        var title = T("立往生莲位");
        // Comes before the year's mark is taken, so a player with less than 3 × 3000 = 9000 does
        // not lose the year's chance.
        if (!Player.Purse.Check(FewestYears * PricePerYear, ShortOfMoney(title, T("你囊中羞涩，不足以设立往生莲位"))))
            return;

        if (!Year.IsFirstDoSomething(YearKeys.UprightTablet))
        {
            Tell(title, T("你今年已经设立过往生莲位了哦，不能再设立了"));
            return;
        }

        var menu = Ask(title, T("你为谁设立往生莲位？")).WithScene("Temple/Tablets");
        foreach (var person in Life.Instance.Persons.Values.Where(LacksTablet))
            menu.Option($"{person.Kin}  {person.ShownName}", () => MemorialTablet(person));
        // Special spirits are not filtered by LacksTablet, so one that already has a tablet is
        // offered again and its years are added up.
        foreach (var spirit in Content.SpecialHolySpirit.Where(Concerns))
            menu.Option(spirit.Name, () => HolySpiritTablet(spirit, isSpecial: true));
        foreach (var spirit in Content.HolySpirit.Take(TempleDatabase.OrdinarySpirits).Where(LacksTablet))
            menu.Option(spirit.Name, () => HolySpiritTablet(spirit, isSpecial: false));
        menu.Option(T("我再想想"), BackOut);
    }

    private static bool Concerns(HolySpirit spirit) => Player.MyCondition.CheckConditions(spirit.Condition);

    private static bool LacksTablet(Person person) =>
        person.HasRelationship() && person.IsDeath && !Standing.ContainsKey(person.Name);

    /// <summary>
    /// An ordinary spirit without a condition list is left out here, while an empty list goes on to
    /// CheckConditions; TempleCheck requires the list for this reason.
    /// </summary>
    private static bool LacksTablet(HolySpirit spirit) =>
        spirit.Condition is not null && !Standing.ContainsKey(spirit.Name.Source) && Concerns(spirit);

    private static void HolySpiritTablet(HolySpirit spirit, bool isSpecial)
    {
        AskForYears(spirit.Name, SetUp).Option(T("我再想想"), BackOut);

        void SetUp(int years)
        {
            // TryAdd leaves a standing tablet as it is, and the years are then added: one with 5
            // years left, paid for 3 more, stands for 8. The key is Name.Source, by which Worship
            // finds the spirit again.
            Standing.TryAdd(spirit.Name.Source, new HolySpiritData { Name = spirit.Name, IsSpecial = isSpecial });
            Standing[spirit.Name.Source].ForYears += years;
            Player.MyInfluence.Apply(spirit.DoResult);
            Announce(spirit.Name);
        }
    }

    private static void MemorialTablet(Person person)
    {
        AskForYears(person.Kin, SetUp);

        void SetUp(int years)
        {
            var name = T("{0}{1}之莲位", person.Kin, person.Name);
            // PersonId is what tells Worship that this is a person's tablet and whose results to
            // apply.
            Standing[person.Name] = new HolySpiritData
            {
                Name = name,
                PersonId = person.Id,
                ForYears = years,
            };
            Player.Virtue.Modify(Utility.Random.GetRandomInclusive(3, 5));
            // The stored name already ends in "之莲位"; the notice names the person.
            Announce(T("{0}{1}", person.Kin, person.Name));
        }
    }

    /// <summary>The slider stops at what the purse can pay; <paramref name="setUp"/> runs once it is paid.</summary>
    private static Question AskForYears(string whom, Action<int> setUp)
    {
        var years = FewestYears;
        // A purse of 20,000 allows 6 years, and one of 500,000 would allow 166 but stops at 100.
        // The check in ShowList keeps this from falling below FewestYears.
        var affordable = Math.Min(MostYears, Player.Money.Value / PricePerYear);
        var dialog = Ask(T("设立莲位"), T("你愿为{0}在佛前设立莲位，请问需供奉几年？", whom))
            .Text(T("{0}年", years), out var term)
            .Money(years * PricePerYear, out var price, T("总价"));
        return dialog.Slider(years, FewestYears, affordable, wholeNumbers: true, Slide).Option(T("确定"), Pay);

        // Writes to the same captured years that Pay reads, so the price shown is the price
        // charged. If the slider is never moved, 3 years are paid for.
        void Slide(float value)
        {
            years = (int)value;
            (term.Value, price.Value) = (T("{0}年", years), years * PricePerYear);
        }

        void Pay()
        {
            Player.Purse.Charge(years * PricePerYear);
            setUp(years);
        }
    }

    private static void Announce(string whom)
    {
        var name = Markup.Escape(whom);
        Tell(
            T("设立莲位"),
            T("{0}的莲位已立，僧众会日夜念经护持，愿其恩怨尽了，早登极乐。施主亦可在寺庙内参拜莲位，托付哀思。", name)
        );
        Notice.Record(T("{0}的莲位已立，僧众会日夜念经护持，愿其恩怨尽了，早登极乐。", name));
    }

    /// <summary>
    /// Gives back the mark that IsFirstDoSomething took in ShowList, so looking at the list without
    /// buying costs nothing.
    /// </summary>
    private static void BackOut() => Year.Reopen(YearKeys.UprightTablet);
}
