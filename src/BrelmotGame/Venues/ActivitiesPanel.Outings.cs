/*
 * Runs the outings that take place in dialogs. At the martial-arts hall a player passes from
 * AskToPractise, which checks money and the yearly turns, to Practise, which begins the round, and
 * on to ShowArchery. The city gate is given its ways out as actions bound to the hub, and the moat
 * can end the player's life.
 */
using BrelmotGame.Events;
using BrelmotGame.Property.Vehicles;
using BrelmotGame.Travel.Hunting;
using BrelmotGame.Travel.Roads;
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Venues;

// The martial-arts hall, the city gate and the moat, which have no screen of their own.
public sealed partial class ActivitiesPanel
{
    /// <summary>Starts a round at the targets. Hunts start from <see cref="HuntingPlacePanel.StartHunting"/>.</summary>
    /// <param name="onFinish">Is told the score, an <see cref="int"/>, once.</param>
    public static void ShowArchery(ArcheryType type, Action<object>? onFinish = null)
    {
        // A hunting type is dropped without a message, and onFinish is not called; nor is it when
        // there is no practice bow.
        if (type.IsAnimalHunting())
            return;
        if (Archery.PracticeBow == null)
            Notice
                .Tell(DialogStyle.Activity, T("武馆"), T("你来到此地发现已然人去楼空了"))
                .WithIcon(ActivitiesType.MartialArtsMuseum);
        else
            Archery.Launch(type, DataBase.GetDatabase<EnvironmentDatabase>().Range.Build, onFinish);
    }

    internal static void ShowMartialArtsMuseum() =>
        AskInHall(T("来武馆想做什么呢？"))
            .Option($"{T("射箭")} {GameUtility.GetMoneyDesc(TargetPractice.Fee)}", AskToPractise)
            .Option(T("我再想想"));

    private static Question AskInHall(string text) =>
        Notice.Ask(DialogStyle.Activity, T("武馆"), text).WithIcon(ActivitiesType.MartialArtsMuseum);

    private static void AskToPractise()
    {
        var year = Life.Instance.YearData;
        if (!TargetPractice.CanPay())
            return;

        // Two keys allow two rounds a year: the first outright, the second for an advertisement.
        // Once both are used, the dialog below offers nothing but its closing option.
        if (year.CheckFirstDoSomething(YearKeys.MartialArtsMuseum))
        {
            Practise(YearKeys.MartialArtsMuseum);
            return;
        }

        var dialog = AskInHall(T("你已经练习过射箭了，训练亦要循序渐进，贪多嚼不烂"));
        if (year.CheckFirstDoSomething(YearKeys.MartialArtsMuseumSeeAds))
            dialog.AdOption(
                T("加强训练"),
                () =>
                    SecondChance.Watch(
                        "MartialArtsAgain",
                        "再次训练",
                        "广告加载出错",
                        () => Practise(YearKeys.MartialArtsMuseumSeeAds)
                    )
            );
        dialog.Option(T("确定"));
    }

    private static void Practise(string yearKey)
    {
        // The panels are hidden only after the round has begun, so a failed start leaves the
        // player where he was.
        if (!TargetPractice.Begin(yearKey))
            return;
        HideAllPanel();
        ShowArchery(ArcheryType.Target);
    }

    internal static void ShowCityGate(PanelControl hub) =>
        CityGate.Show(
            () => ToOuterCity(hub),
            () => SwitchPanel<VehiclesAndHorsesPanel>(hub),
            () => SwitchPanel<GoOutOfTownPanel>(hub)
        );

    /// <summary>
    /// The hub is hidden and the panel opened, where the other ways out use SwitchPanel.
    /// OuterCityPanel.Return goes by LastPanel, so a change here can alter where going back leads.
    /// </summary>
    private static void ToOuterCity(PanelControl hub)
    {
        hub.HidePanel();
        Open<OuterCityPanel>();
    }

    internal static void ShowCityMoat(PanelControl hub)
    {
        // This setting changes the wording alone; either way the option ends the life.
        var isOutspoken = BuildConfiguration.Instance.R18;
        Notice
            .Ask(
                DialogStyle.Activity,
                T("云游四方"),
                T("独自莫凭阑，无限江山，别时容易见时难。流水落花春去也，天上人间...")
            )
            .WithIcon(ActivitiesType.CityMoat)
            .Option(isOutspoken ? T("结束此生") : T("结束"), EndLife)
            .Option(T("闲逛"));

        void EndLife()
        {
            Player.Dead(isOutspoken ? T("结束这一生") : T("结束"), isFromCityMoat: true);
            hub.Return();
        }
    }
}
