/*
 * Audits the inn's data for what the lobby, the banquets and the order panel rely on. Check looks
 * at each guest through CheckGuest, then at whether the starting guests can fill the lobby, and
 * last at the banquets and dishes. Its limits come from Lobby, Innkeeper and OrderFoodPanel, so
 * changing those can make existing data fail.
 */
namespace BrelmotGame.Venues.Inn;

public sealed class InnCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var inn = content.Get<InnDatabase>();
        content.RequireUnique(inn.InnMen, man => man.Name.Source, "name");
        foreach (var man in inn.InnMen)
            CheckGuest(content, inn, man);

        var known = inn.InnMen.FindAll(man => UnlockSeeds.Of(UnlockType.Inn).Contains(man.Id));
        // Integer division gives ordinary guests the odd seat: with 5 seats, 2 must be special and
        // 3 ordinary. Special guests count only if their ShowProbability is above 0.
        var special = Lobby.MostGuests / 2;
        content.Require(
            known.Count(man => man is { IsSpecial: true, ShowProbability: > 0 }) >= special
                && known.Count(man => !man.IsSpecial) >= Lobby.MostGuests - special,
            inn.InnMen,
            "the guests of a new account cannot fill the lobby"
        );

        content.RequireUnique(inn.Banquets, banquet => banquet.Type, "banquet");
        foreach (var banquet in inn.Banquets)
            content.Require(
                banquet.Name.Count > 0 && banquet.Cost.x <= banquet.Cost.y,
                banquet,
                "needs a name and a price range"
            );

        content.RequireUnique(inn.VegetableColor, dish => dish.Name, "dish");
        // Counts how often each course occurs in Courses and asks for at least as many dishes, so
        // two slots of one course need two rows.
        foreach (var slots in OrderFoodPanel.Courses.CountBy(course => course))
            content.Require(
                inn.OfCourse(slots.Key).Count >= slots.Value,
                inn.VegetableColor,
                $"too few rows of {slots.Key}"
            );
    }

    private static void CheckGuest(ContentAudit content, InnDatabase inn, InnMan man)
    {
        // The upper age is left out when drawing, so 20 to 20 holds no age, while 20 to 21 always
        // gives 20.
        content.Require(man.AgeRange.x < man.AgeRange.y, man, "the age range is empty");
        content.Require(man.Speak.Count > 0 && man.Chat.Count > 0, man, "a guest needs greetings and topics");
        content.Require(!man.IsSpecial || !man.Icon.IsEmpty, man, "a special guest needs a portrait");
        content.Require(man.BanquetId.Count >= Innkeeper.Suggestions, man, "too few banquets");
        foreach (var liking in man.BanquetId)
            content.Require(
                inn.FindBanquet(liking.BanquetType) is not null,
                man,
                $"no banquet is a '{liking.BanquetType}'"
            );
    }
}
