/*
 * Runs the yearly worship. Enter takes the year's mark and shows a menu of the standing tablets,
 * filled up with random Buddhas; the chosen bow applies its results to the player, records the
 * visit and returns to the main screen. Declining gives the mark back, so only a bow uses up the
 * year.
 */
using BrelmotGame.Events;
using static BrelmotGame.Venues.Temple.TempleVisit;

namespace BrelmotGame.Venues.Temple;

/// <summary>The year's one worship, before a Buddha or a memorial tablet.</summary>
public static class Worship
{
    public const int MostOptions = 5;
    private const int FewestOptions = 3;

    public static void Enter()
    {
        if (Year.IsFirstDoSomething(YearKeys.Worship))
            ShowWorship();
        else
            Tell(T("寺庙"), T("参拜需心诚，许愿需还愿。"));
    }

    private static void ShowWorship()
    {
        var menu = Ask(T("参拜"), T("你已入寺庙正殿，要参拜吗？")).WithScene("Temple/Hall");
        var options = Utility.Random.GetRandomInclusive(FewestOptions, MostOptions);
        var buddhas = Utility.Random.Shuffled(Content.BuddhaName);

        var tablets = Life.Instance.BuildHolySpirits;
        foreach (var (key, tablet) in tablets)
            menu.Option(Markup.Escape(tablet.Name), () => BowToTablet(key, tablet));
        // Tablets take places from the Buddhas: with 4 options and 1 tablet, 3 Buddhas are shown.
        // More tablets than options make the count negative, for which Take yields nothing, yet
        // the tablets are all listed.
        foreach (var buddha in buddhas.Take(options - tablets.Count))
            menu.Option(buddha.Name, () => BowToBuddha(buddha));
        menu.Option(T("我再想想"), () => Year.Reopen(YearKeys.Worship));
    }

    private static void BowToTablet(string key, HolySpiritData tablet)
    {
        // Tablets sets PersonId on memorial tablets alone, so NoId marks a spirit's.
        var isSpirit = tablet.PersonId == Person.NoId;
        var person = isSpirit ? null : Life.Instance.FindPerson(tablet.PersonId);
        // Only chooses between the two pronouns. A spirit's is drawn at even odds, and a person no
        // longer found compares as not male.
        var isMale = isSpirit ? Utility.Random.Probability(50) : person?.Gender == Gender.Male;
        var name = Markup.Escape(tablet.Name);
        TellAndRecord(
            T("参拜"),
            isMale
                ? T("你诚心诚意的参拜了{0}，告知其家中近况，愿他能脱离苦海，早登极乐，保佑家人健康平安。", name)
                : T("你诚心诚意的参拜了{0}，告知其家中近况，愿她能脱离苦海，早登极乐，保佑家人健康平安。", name)
        );
        Player.Virtue.Modify(Utility.Random.GetRandomInclusive(3, 5));

        // The person may have left the registry, or the spirit the database; then there are no results.
        var spirits = tablet.IsSpecial ? Content.SpecialHolySpirit : Content.HolySpirit;
        // The key is the spirit's Name.Source, as Tablets stored it, so a spirit renamed in the
        // content is no longer found.
        if (isSpirit)
            Player.MyInfluence.Apply(spirits.Find(spirit => spirit.Name.Source == key)?.Result);
        else if (person is not null)
            Player.MyInfluence.Apply(Content.ResultForPerson.GetValueOrDefault(person.Appellation));
        ScreenNews.BackToMain();
    }

    private static void BowToBuddha(HolySpirit buddha)
    {
        // Nothing is shown or applied here, but the year's mark stays taken, which is why
        // TempleCheck demands results of each Buddha.
        if (buddha.Result is null)
            return;
        var text = T("你诚心诚意的参拜了{0}，希望心愿能够实现。", buddha.Name);
        Tell(T("参拜"), text).WithScene("Temple/Hall");
        Player.MyInfluence.Apply(buddha.Result);
        Notice.Record(text);
        ScreenNews.BackToMain();
    }
}
