/*
 * Stops the player at the gate with one question and sends the answer on to a callback the caller
 * supplies. Going to the outer city needs only CanMove. Leaving the province also needs a carriage
 * in use and no pregnancy, and a player without a carriage is offered toCarriages instead of
 * toMap. The other refusals end in a notice and run no callback.
 */
using BrelmotGame.Events;
using BrelmotGame.Travel.Roads;

namespace BrelmotGame.Venues.Hub;

/// <summary>The guards at the city gate, who ask where the player is bound.</summary>
public static class CityGate
{
    private static Person Player => Life.Instance.Self;

    internal static string DutyForbids =>
        T(
            "当存在如下情况，不得出城，有官职在身者，为翰林院学生者，为尚药局学生者，望上述诸君勤勉好学、勤政爱民，以自身本职为重。"
        );

    /// <param name="toCarriages">For a player who would leave the province and has no carriage in use.</param>
    public static void Show(Action toOuterCity, Action toCarriages, Action toMap) =>
        Notice
            .Ask(DialogStyle.Official, T("城门"), T("你正位于本府城门，守卫将你拦下，问你欲往何地。"))
            .WithIcon(ActivitiesType.CityGate)
            .Option(T("去外城"), () => LeaveCity(toOuterCity))
            .Option(T("离开本省"), () => LeaveProvince(toCarriages, toMap))
            .Option(T("我再想想"));

    private static void LeaveCity(Action toOuterCity)
    {
        if (Player.CanMove())
            toOuterCity();
        else
            Notice.Tell(DialogStyle.Official, T("去外城"), DutyForbids);
    }

    /// <summary>
    /// The carriage is tested first, so a player who lacks one and is also bound by duty hears only
    /// of the carriage. Pregnancy comes last and bars this way out alone; LeaveCity does not look
    /// at it.
    /// </summary>
    private static void LeaveProvince(Action toCarriages, Action toMap)
    {
        var title = T("出城");
        if (Player.EquipmentCar == null)
            Notice.Ask(DialogStyle.Assets, title, Departure.NeedsCarriage).Option(T("确定"), toCarriages);
        else if (!Player.CanMove())
            Notice.Tell(DialogStyle.Official, title, DutyForbids);
        else if (Player.IsPregnant)
            Notice.Tell(
                DialogStyle.Family,
                title,
                T("你整理了行李刚至门口就被家人拦了下来，让你安心养胎，莫要动了胎气。")
            );
        else
            toMap();
    }
}
