using static BrelmotGame.Venues.Inn.Innkeeper;

namespace BrelmotGame.Venues.Inn;

/// <summary>Tea for anyone, and in builds that have it, wine for lay adults.</summary>
public sealed class DrinkAlonePanel : PanelControl
{
    private const int EventChance = 50;

    private static DescriptionDatabase Drinks => DataBase.GetDatabase<DescriptionDatabase>();

    protected override Widget Build() =>
        new ListScreen(T("独 酌"), Return)
        {
            new EntryRow("TeaHouse", T("吃茶"), ActivitiesTeaHouseTeaHouse, T("一壶清茶，半日闲话")),
            BuildConfiguration.Instance.R18
                ? new EntryRow("Restaurant", T("喝酒"), ActivitiesRestaurant, T("三杯下肚，万事且休"))
                : null,
        }.WithScene("Inn/Window");

    private static void ActivitiesTeaHouseTeaHouse() =>
        Offer(
            T("吃茶"),
            T("你一落座，小二便来问你欲点什么茶来吃？"),
            Drinks.GetRandomTeaNames(),
            forest: InnVenue.Teahouse,
            unpaid: T("你付不起这杯茶水钱，被赶出了客栈"),
            enjoyed: T("你在此处吃茶，袅袅清茶入肚，只觉心绪被茶净化了些许")
        );

    private static void ActivitiesRestaurant()
    {
        if (Player.IsBeBuddhist)
            Tell(T("酒馆"), T("出家人不好美酒，还是请回吧。"));
        else if (!Player.IsAdult)
            Tell(T("酒馆"), T("未成年不能饮酒，还是请回吧。"));
        else
            Offer(
                T("喝酒"),
                T("你一落座，小二便来问你欲点什么酒喝？"),
                Drinks.GetRandomAlcoholNames(),
                forest: InnVenue.Restaurant,
                unpaid: T("你所带银两付不起这杯酒水钱，遂被赶出了客栈"),
                enjoyed: T("你在此处饮酒，酒一入喉，便觉飘飘欲仙畅快不已")
            );
    }

    private static void Offer(
        string title,
        string question,
        InnDrinkAloneCost[] drinks,
        ForestName forest,
        string unpaid,
        string enjoyed
    )
    {
        var menu = Ask(title, question);
        foreach (var drink in drinks.Take(Suggestions))
        {
            var price = Price(drink.Cost);
            menu.AddOption($"{drink.Name}  {GameUtility.GetMoneyDesc(price)}", () => Drink(price));
        }

        menu.AddOption(T("不喝了"));

        void Drink(long price)
        {
            if (Player.Money.Value < price)
            {
                TellShortOfMoney(title, unpaid);
                return;
            }

            Player.Mood.Modify(Utility.Random.GetRandomInclusive(3, 5));
            Player.Money.Modify(-price);
            if (Utility.Random.Probability(EventChance))
                EventTimeline.MustRandomForEvent(forest);
            else
                Tell(title, enjoyed, AnimType.Scale);
        }
    }
}
