using BrelmotGame.Venues.LiarsDice;
using BrelmotGame.Venues.PleasureHouse;
using BrelmotGame.Venues.Temple;

namespace BrelmotGame.Venues;

/// <summary>
/// The results of events and rows that send the player into a venue. Where one takes a title and a text that it never
/// shows, rows may still give them.
/// </summary>
public static class VenueWords
{
    [MethodConfig(MethodConfigType.Database)]
    public static void SelfGoToBetNumber(this Influence influence, int probability, LocalText title, LocalText msg)
    {
        if (Utility.Random.Probability(probability))
            Notice.Ask(DialogStyle.Gambling, title, msg).Option(T("确定"), BetNumberPanel.NumberOfGambling);
    }

    /// <param name="type">The stake tier; 0 lets the player pick it.</param>
    [MethodConfig(MethodConfigType.Event)]
    public static void GoToBetNumber(this Influence influence, [WholePerson] DataVar person, int type)
    {
        if (person.Value is not Person opponent)
            return;
        if (type is 0 or -1)
            BetNumberPanel.GetPerson(opponent);
        else
            BetNumberPanel.Play(opponent, type);
    }

    [MethodConfig]
    public static void GoToWhoreHouse(
        this Influence influence,
        int probability,
        LocalText? title = null,
        LocalText? msg = null
    )
    {
        if (Life.Instance.Self.IsAdult && Utility.Random.Probability(probability))
            PanelControl.Open<WhorehousePanel>();
    }

    [MethodConfig]
    public static void ToTemple(this Influence influence) => TempleVisit.ShowTemple();

    /// <summary>The companion of the last room visit, whom the pleasure house's own forests speak of.</summary>
    [MethodConfig]
    public static WhoreData? TheWhorePerson(this Variable variable)
    {
        if (Life.Instance.WhorePerson is null)
            Log.Error("无此青楼女子");
        return Life.Instance.WhorePerson;
    }
}
