using BrelmotGame.Marriage.Matchmaking;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    /// <inheritdoc cref="MatchScore.Of"/>
    public static float GetPersonMatchmakerScore(Person person) => MatchScore.Of(person);

    /// <inheritdoc cref="MatchScore.Standing"/>
    public static float GetAiScore(Person person) => MatchScore.Standing(person);

    /// <summary>The order in which relatives are listed, lowest first; everyone else comes last.</summary>
    public static int GetAppellationIndexToMyIndex(Appellation appellation) =>
        appellation switch
        {
            Appellation.Me => -5,
            Appellation.Grandfather => -4,
            Appellation.GrandMather => -3,
            Appellation.OutGrandfather => -2,
            Appellation.OutGrandMather => -1,
            Appellation.Father => 1,
            Appellation.Mother => 2,
            Appellation.FatherInLaw => 3,
            Appellation.MotherInLaw => 4,
            Appellation.Fiancé or Appellation.Fiancée or Appellation.Husband or Appellation.Wife => 5,
            Appellation.DeadWife or Appellation.DeadHusband => 6,
            Appellation.SonOfWife or Appellation.DaughterOfWife => 7,
            Appellation.Concubine => 8,
            Appellation.SonOfConcubine or Appellation.DaughterOfConcubine => 9,
            Appellation.FosterSon or Appellation.FosterDaughter => 10,
            Appellation.Mistress => 11,
            Appellation.IllegitimateSon or Appellation.IllegitimateDaughter => 12,
            Appellation.DaughterInLaw or Appellation.SonInLaw => 13,
            Appellation.Grandson
            or Appellation.Granddaughter
            or Appellation.OuterGrandson
            or Appellation.OuterGranddaughter => 14,
            Appellation.GranddaughterInLaw
            or Appellation.GrandsonInLaw
            or Appellation.OutGranddaughterInLaw
            or Appellation.OutGrandsonInLaw => 15,
            Appellation.GreatGrandson or Appellation.GreatGranddaughter => 16,
            Appellation.Brother or Appellation.YoungerBrother => 17,
            Appellation.Sister or Appellation.YoungerSister => 18,
            Appellation.Whore => 19,
            _ => int.MaxValue,
        };
}
