/*
 * Extends Influence with two configurable results: one starts, by chance, an animal hunt in a
 * random environment, and the other leaves the archery scene.
 */
using BrelmotGame.Travel.Hunting;

namespace BrelmotGame.Travel;

/// <summary>The results of events and rows that start and end a hunt.</summary>
public static class TravelWords
{
    [MethodConfig]
    public static void GoToHunting(
        this Influence influence,
        int probability,
        LocalText? title = null,
        LocalText? msg = null
    )
    {
        if (Utility.Random.Probability(probability))
            HuntingPlacePanel.StartHunting(
                DataBase.GetDatabase<EnvironmentDatabase>().Environments.GetRandom(),
                ArcheryType.Animal
            );
    }

    [MethodConfig]
    public static void LeaveArchery(this Influence influence)
    {
        // With no archery under way there is nothing to leave, and Instance is not touched.
        if (Archery.HasInstance())
            Archery.Instance.Leave();
    }
}
