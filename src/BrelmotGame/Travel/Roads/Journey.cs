/*
 * Carries out a trip once Departure has let the player go. GotoOutside checks the reach and takes
 * the toll on the body, then ToOtherPlace moves the player, pays the vitality and wears the
 * carriage. CarLoading plays last and calls Arrive, which opens the outer city and runs the
 * waiting events.
 */
using BrelmotGame.Events;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Travel.Roads;

/// <summary>A trip to another province. All of it is settled before the overlay plays.</summary>
public static class Journey
{
    private const int EffortPerPhysique = 6;
    private const int PhysiqueFloor = 25;
    private const int CostPerExtraWear = 100;

    private static readonly int[] s_RoadIllnesses = [0, 3, 10, 13, 15];

    private static Life Life => Life.Instance;
    private static Person Player => Life.Self;

    /// <summary>
    /// The player must have a carriage, which Departure.Check ensures; a scrapped one means going
    /// on foot.
    /// </summary>
    public static void GotoOutside(Province province)
    {
        var car = Player.EquipmentCar!;
        var route = Route.To(province);
        // Leaves before anything of the trip is charged.
        if (!route.IsWithinReach(car, Life.YearData.Vitality.Value))
        {
            Notice.Ask(DialogStyle.Official, Departure.Title, WhyOutOfReach(route, car)).Option(T("确定"));
            return;
        }

        var effort = route.EffortWith(car);
        // An effort of 120 is a strain of 20: physique 40 would fall to 20, but stops at 25.
        var strain = effort / EffortPerPhysique;
        Player.Physique.Value = Math.Max(Player.Physique.Value - strain, PhysiqueFloor);
        Player.Physique.Update();
        // Beyond a full year's vitality the same strain also serves as the chance of falling ill.
        if (effort > YearData.FullVitality)
            Player.GetSick(s_RoadIllnesses.GetRandom(), probability: strain);
        ToOtherPlace(province, route, car);
    }

    private static string WhyOutOfReach(Route route, CarData car) =>
        route.IsTooFarFor(car)
            ? T("你的马车已经损坏了，怕是走不了这么远，还是选一个近一点的地方吧。")
            : T(
                "{0}，为了身体着想还是不要跑这么远了。",
                car.Scrapped ? T("你的马车已经损坏，无法靠行走抵达目的地") : T("你的活力值不足以完成此次行程")
            );

    private static void ToOtherPlace(Province province, Route route, CarData car)
    {
        // Taken before the wear below, so a carriage that breaks on this trip is still shown
        // running.
        var (year, cost, isWalk) = (Life.YearData, Route.CostOf(route.EffortWith(car)), car.Scrapped);
        Player.GotoOtherNowStayCity(province.RegionId, province.Id);
        year.SomeYearsReset.TryAdd(YearKeys.Visited(province.RegionId, province.Id), 1);
        // Set only if no handler is there, and before Modify, so that this change reaches it.
        year.Vitality.Changed ??= year.ChangeQuality;
        year.Vitality.Modify(-cost);
        year.CostTime = route.Length;

        // A cost of 200 wears off 3 points, and even the shortest trip wears off 1.
        car.Durability -= cost / CostPerExtraWear + 1;
        car.IsGoToOutside = true;
        // Durability 0 still holds; below that the carriage is scrapped, and a later trip never
        // clears the mark.
        car.Scrapped |= car.Durability < 0;
        ScreenNews.Changed(Shown.Header);

        Life.RandomOfSpecialty = Utility.Random.GetRandom(1.2f, 2f);
        Life.RandomOfGoods = Utility.Random.GetRandom(0.5f, 1.3f);
        if (Life.Letters.Exists(letter => letter is { IsRead: false, IsShow: false, IsDue: true }))
            Notice.Record(T("驿站有你的信件，快去看看吧。"));
        // Must follow the move, since it compares cities with the player's new place.
        NoteReunions();

        // The overlay's length grows with the root of the cost: 400 lasts 10 seconds.
        Stage.Current[Layer.Sheets].Add(new CarLoading(MathF.Sqrt(cost) / 2, isWalk, Arrive));
    }

    private static void NoteReunions()
    {
        var hasLivingParent = Player.Mother is { IsDeath: false } || Player.Father is { IsDeath: false };
        if (hasLivingParent && GameUtility.IsInSameCity(Player.Mother ?? Player.Father))
            Player.IsVisitParent = true;
        if (Player.Lover is { IsDeath: false } spouse && GameUtility.IsInSameCity(spouse))
            Player.IsVisitLover = true;
    }

    private static void Arrive()
    {
        // A road event may have ended the trip for good.
        if (Player.IsDeath || Player.LifeStatus == LifeStatus.Prison)
        {
            PanelControl.HideAllPanel();
            return;
        }

        // The list gives way to the outer city before the events play.
        PanelControl.Invoke<GoOutOfTownPanel>(map => map.HidePanel());
        PanelControl.Open<OuterCityPanel>();
        foreach (var happening in Life.RunningBusinessEventInfo.LatestFirst())
        {
            // An event that does not play stays in the list.
            if (happening.Play())
                happening.RemoveSpecial();
        }
    }
}
