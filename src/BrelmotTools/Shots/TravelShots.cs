/*
 * Lists the pictures of travel, archery and hunting. Outing and Hunt wrap a shot's own steps in
 * their shared preparation, and both go through Frozen, which makes the adult, runs the steps and
 * pauses the game. The private methods further down are such steps, and use waits or conditions to
 * choose the moment that the picture catches.
 */
using BrelmotGame.Healing.Clinic;
using BrelmotGame.Property.Geography;
using BrelmotGame.Travel.Hunting;
using BrelmotGame.Travel.Hunting.Field;
using BrelmotGame.Travel.Mountains;
using BrelmotGame.Travel.Roads;
using BrelmotGame.Travel.Stations;

namespace BrelmotTools.Shots;

public sealed class TravelShots : IShots
{
    /// <summary>
    /// An animal id for Hunt, not to be confused with the ground numbers, where 2 also occurs.
    /// </summary>
    private const int Tiger = 2;

    /// <summary>
    /// The cast in the journey shot is needed because method groups cannot be added; the joined
    /// delegate runs ChooseProvince, then SetOut. Practise returns a value, so it needs a lambda to
    /// serve as an Action.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Outing("map", "城门", "离开本省"),
            Outing("province", ChooseProvince),
            Outing("journey", (Action<GameDriver>)ChooseProvince + SetOut),
            Outing("outer-city", "城门", "去外城"),
            Outing("post-station", "驿站"),
            Outing("repair", "驿站", "修理马车"),
            Outing(
                "carriage-market",
                game =>
                {
                    StockTheCarriageMarket();
                    game.Tap("驿站", "购买马车");
                }
            ),
            Outing("mountains", "深山"),
            // No press leads to the remedies, so they are opened from the main screen, as the only screen up.
            Frozen("travel-remedies", game => game.Open<NecromancerPanel>()),
            Outing("hunting-grounds", "深山", "狩猎"),
            Outing("price-list", "深山", "狩猎", "价目表"),
            Outing("martial-hall", "武馆"),
            Outing("moat", "结束此生"),
            Outing("range", game => Practise(game)),
            Outing("range-hit", HitTarget),
            Hunt("start", 0, [1024, 1026, 1027], (_, _) => { }),
            Hunt("aiming", 1, [1031, 1028, 1033], (game, quarry) => game.AimAt(() => quarry.CameraLookAt)),
            Hunt("flight", 2, [1026, 1025, 1030], Loose),
            Hunt("hit", 3, [1029, 1032, 1027], (game, quarry) => game.Stalk(quarry)),
            Hunt("predator", 0, [Tiger], Wound),
            Hunt("charge", 2, [Tiger], Provoke),
            Hunt("result", 1, [1024], Bag),
        ];

    /// <summary>
    /// A year's market is empty when its first maker takes all the room; the picture wants a stocked one, so this draws
    /// the year's listing before the visit, a few times at most.
    /// </summary>
    private static void StockTheCarriageMarket()
    {
        const int MostDraws = 20;
        // The returned value is dropped, as the loop reads YearData instead. It rolls only while
        // the offers are empty, so a stocked market is left alone, and after 20 empty rolls the
        // visit goes ahead anyway.
        StationRest.CarriagesOnSale();
        for (var draw = 0; draw < MostDraws && Life.Instance.YearData.CarriageOffers.Count == 0; draw++)
            Life.Instance.YearData.CarriageOffers = CarriageOffer.Roll();
    }

    private static Shot Outing(string name, params string[] taps) => Outing(name, game => game.Tap(taps));

    private static Shot Outing(string name, Action<GameDriver> act) =>
        Frozen(
            $"travel-{name}",
            game =>
            {
                // Every outing starts with a half-worn outfit, not only the repair picture.
                game.Outfit().Durability /= 2;
                game.Tap("活动");
                act(game);
            }
        );

    private static Shot Hunt(string name, int ground, int[] animalIds, Action<GameDriver, AIAnimalControl> act) =>
        Frozen(
            $"hunt-{name}",
            game =>
            {
                game.GiveArrows(8);
                // Only the first animal is handed to the step as its quarry, so the order of the
                // ids matters: the first of them should be the one to aim at.
                act(game, game.Hunt(ground, animalIds).AiAnimalControls[0]);
            }
        );

    /// <summary>Stops the clock afterwards, so that the picture shows things in mid-air.</summary>
    private static Shot Frozen(string name, Action<GameDriver> act) =>
        new(
            name,
            game =>
            {
                game.NewAdult();
                Life.Instance.DrawAnimalPrices();
                Life.Instance.DrawAnimalPrices();
                act(game);
                // Comes last in Arrange, so the Settle that Take calls next already finds the game
                // paused.
                Game.Pause();
            }
        );

    private static void ChooseProvince(GameDriver game)
    {
        game.Tap("城门", "离开本省");
        // Takes the fourth destination; with fewer, ElementAt throws and Take reports it as a
        // fault.
        game.Tap(GoOutOfTownPanel.Destinations().ElementAt(3).CityName);
    }

    private static void SetOut(GameDriver game)
    {
        // Presses and releases directly, then waits a fixed time to catch the journey under way.
        // If Reach gives null, Value throws and the shot becomes a fault.
        game.Stage.Input.Press(game.Reach(game.Screen.Find(T("启程前往"))!)!.Value);
        game.Stage.Input.Release();
        game.Wait(0.7f);
    }

    private static Archery Practise(GameDriver game)
    {
        game.Tap("武馆", "射箭");
        return game.AwaitBow();
    }

    private static void HitTarget(GameDriver game)
    {
        var target = Practise(game).Field.Bodies.OfType<Target>().ElementAt(1);
        // The lambda reads the centre again at each call, so the aim can follow a target that
        // moves.
        game.ShootAt(() => target.Centre);
    }

    private static void Loose(GameDriver game, AIAnimalControl quarry)
    {
        game.AimAt(() => quarry.CameraLookAt, () => quarry.IsInAction);
        // AimAt leaves the bow drawn, as the aiming shot shows; this release looses the arrow, and
        // the wait sets how far it has flown.
        game.Stage.Input.Release();
        game.Wait(1.2f);
    }

    private static void Wound(GameDriver game, AIAnimalControl quarry)
    {
        game.ShootAt(() => quarry.CameraLookAt);
        game.Wait(0.3f);
    }

    private static void Provoke(GameDriver game, AIAnimalControl quarry)
    {
        quarry.AdjustVigilance(AIAnimalControl.Terrified);
        // The quarry's position picks the moment rather than a fixed time, since its run may take
        // longer or shorter.
        game.WaitUntil(() => quarry.Position.Z < 7, 20);
    }

    private static void Bag(GameDriver game, AIAnimalControl quarry)
    {
        game.Stalk(quarry);
        // Stalk alone gives the hit picture; waiting for the sale button moves on to the result.
        game.WaitUntil(() => game.Sees("售卖猎物"), 5);
        game.Settle();
    }
}
