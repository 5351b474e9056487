/*
 * Declares the inn as a place of the hub, with the two forests whose events happen there. Its door
 * counts the visit through Entrances.Admit and then switches to InnPanel.
 */
using BrelmotGame.Venues.Hub;

namespace BrelmotGame.Venues.Inn;

/// <summary>The inn, and the talk over its tea and its wine.</summary>
public static class InnVenue
{
    public static readonly ForestName Teahouse = new(
        "Teahouse",
        new(DialogStyle.Activity) { IsChaste = true, Unconditional = 3 }
    );

    public static readonly ForestName Restaurant = new("Restaurant", new(DialogStyle.Activity) { Unconditional = 3 });

    /// <summary>
    /// Must stay below Teahouse and Restaurant: static fields are initialised in textual order, and
    /// Forests would otherwise take them while still unset.
    /// </summary>
    public static readonly Venue Inn = new(
        "Inn",
        30,
        Source("客栈"),
        6,
        Source("打尖住店，听南来北往的闲话"),
        hub => Entrances.Admit("Inn", () => PanelControl.SwitchPanel<InnPanel>(hub))
    )
    {
        Kind = ActivitiesType.Inn,
        Forests = [Teahouse, Restaurant],
    };
}
