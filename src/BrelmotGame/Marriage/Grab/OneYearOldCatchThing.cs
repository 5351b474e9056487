/*
 * Runs the grab when the player is one year old. Show draws distinct groups by weight and hands
 * them to GrabLaidOut, which stores their ids and asks through AskToGrab. Choosing a group calls
 * Grab, which draws one object from it and writes its career and stats onto the player.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events;
using BrelmotGame.Marriage.Betrothal;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Grab;

/// <summary>The first-birthday grab, which marks the player with a calling and some favoured stats.</summary>
[Saved]
public sealed class OneYearOldCatchThing : FamilyEvent
{
    public const int MostGroups = 5;

    private const int FewestGroups = 3;

    /// <summary>
    /// Age 0 neither lapses nor meets Conditions, so the event simply waits for the first birthday.
    /// </summary>
    protected override bool HasLapsed => Player.Age > 1;

    /// <summary>A well-paid father in office lays out more.</summary>
    public static int GroupCount(long fathersSalary, bool isInOffice)
    {
        // Guards the logarithm against zero, which is also what Show passes when there is no
        // father or career.
        var digits = fathersSalary > 0 ? (int)MathF.Log10(fathersSalary) : 0;
        // A salary of 50000 gives 4 digits and a root of 2; in office that makes 4 groups,
        // otherwise 2, raised to 3.
        return Math.Clamp((int)MathF.Sqrt(digits) + (isInOffice ? 2 : 0), FewestGroups, MostGroups);
    }

    public override bool Conditions() => Player.Age == 1;

    public override void Show()
    {
        var work = Player.Father?.CareerPath;
        // ToList makes a copy, so removing drawn groups below leaves the database's own list
        // whole.
        var groups = DataBase.GetDatabase<DrawLotsDatabase>().DrawLotsCollections.ToList();
        var laidOut = new List<DrawLotsCollection>();
        for (
            var left = GroupCount(work?.AnnualIncome() ?? 0, work?.Is(JobType.GovernmentPost) == true);
            left > 0;
            left--
        )
        {
            // Relies on groups remaining to draw from; DrawLotsCheck requires at least MostGroups
            // of them.
            var group = GameUtility.WeightToProbability(WeightOf, groups)!;
            groups.Remove(group);
            laidOut.Add(group);
        }
        new GrabLaidOut(laidOut).Ask();
    }

    /// <summary>The things laid out before the child, a group each, in the order drawn.</summary>
    internal static Question AskToGrab(IEnumerable<DrawLotsCollection> groups)
    {
        var dialog = Notice
            .Ask(
                DialogStyle.Family,
                T("抓周仪式"),
                T("周岁生辰宴，{0}将你抱至若干器物前，进行抓周仪式，以此预测你的前途和性情", Elders.Address),
                AnimType.Scale
            )
            .PictureAfterTitle(Player.Gender == Gender.Female ? "Marry/GrabGirl" : "Marry/Grab");
        foreach (var group in groups)
            dialog.Option(group.Name, () => Grab(group));
        return dialog;
    }

    /// <summary>
    /// The player picks only the group. The object is drawn by weight from those open to the
    /// player's gender, and DrawLotsCheck requires at least one for each.
    /// </summary>
    private static void Grab(DrawLotsCollection group)
    {
        var lot = GameUtility.WeightToProbability(
            WeightOf,
            group.Lots.FindAll(lot => GameUtility.CompareGender(lot.GenderLimit, Player.Gender))
        )!;
        var dialog = Notice.TellAndRecord(DialogStyle.Family, group.Name, lot.Content, AnimType.Scale);
        if (!lot.Icon.IsEmpty)
            dialog.PictureAfterTitle(lot.Icon);
        (Player.TalentCareerId, Player.TalentStatRequire) = (lot.CareerId, lot.RequireStatType);
    }

    /// <summary>
    /// The base of 1 keeps a group with no bias in the draw. Matching biases add up: 2 and 3 make a
    /// weight of 6.
    /// </summary>
    private static int WeightOf(DrawLotsCollection group) =>
        1
        + Life.TalentValue.DrawLotsCollectionWeights.Where(bias => bias.CollectionId == group.Id)
            .Sum(bias => bias.Weight);

    private static int WeightOf(DrawLots lot) =>
        1 + Life.TalentValue.DrawLotsWeights.Where(bias => bias.LotId == lot.Id).Sum(bias => bias.Weight);
}
