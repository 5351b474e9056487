/*
 * Lists the drinks to be had alone and turns a choice into a priced menu. Both entries lead to
 * Offer, which takes names and prices from Drinking.Menu and leaves payment and effects to
 * Drinking.Drink; wine must first pass Drinking.WineRefusal.
 */
using static BrelmotGame.Venues.Inn.Innkeeper;

namespace BrelmotGame.Venues.Inn;

/// <summary>Tea for anyone, and in builds that have it, wine for lay adults.</summary>
public sealed class DrinkAlonePanel : PanelControl
{
    protected override Widget Build() =>
        new ListScreen(T("独 酌"), Return)
        {
            new EntryRow("TeaHouse", T("吃茶"), ActivitiesTeaHouseTeaHouse, T("一壶清茶，半日闲话")),
            BuildConfiguration.Instance.R18
                ? new EntryRow("Restaurant", T("喝酒"), ActivitiesRestaurant, T("三杯下肚，万事且休"))
                : null,
        }.WithScene("Inn/Window");

    private static void ActivitiesTeaHouseTeaHouse() =>
        Offer(Drinking.Tea, T("你一落座，小二便来问你欲点什么茶来吃？"));

    private static void ActivitiesRestaurant()
    {
        if (Drinking.WineRefusal() is { } refusal)
            Tell(T("酒馆"), refusal);
        else
            Offer(Drinking.Wine, T("你一落座，小二便来问你欲点什么酒喝？"));
    }

    private static void Offer(Drinking.Kind kind, string question)
    {
        // Drawn once, so the price shown on an option is the one Drink charges. The drink's name
        // is only shown and does not affect the outcome.
        var drinks = Drinking.Menu(kind);
        var menu = Ask(T(kind.Title), question);
        foreach (var (name, price) in drinks)
            menu.AddOption($"{name}  {GameUtility.GetMoneyDesc(price)}", () => Drinking.Drink(kind, price));
        menu.AddOption(T("不喝了"));
    }
}
