using BrelmotGame.Events;

namespace BrelmotGame.Careers.Work;

/// <summary>The player's two career actions of the year, of which one may be tried.</summary>
public static class CareerActions
{
    private const int OfferSize = 2;

    /// <summary>The share of years, in percent, in which a video buys a second offer.</summary>
    private const int SecondOfferPercent = 20;

    private static Person Player => Life.Instance.Self;

    /// <summary>The year's offer, drawn at the first look; once one action is done, only that one.</summary>
    public static List<CareerThing> GetRandomThing(JobData held, Job job, Career career)
    {
        if (held.RandomThing.Count == 0)
        {
            List<int> available = [.. job.AvailableThings];
            Utility.Random.RealRandomList(available);
            held.RandomThing.AddRange(available.Take(OfferSize));
        }
        var ids = held.CompleteThing == JobData.NoThing ? held.RandomThing : [held.CompleteThing];
        return [.. ids.Select(career.FindThing).OfType<CareerThing>()];
    }

    public static bool CanRedraw(JobData held) =>
        held.CompleteThing != JobData.NoThing
        && Life.Instance.YearData.CheckFirstDoSomething(YearKeys.RefreshCareerThing)
        && Utility.Random.GetSequenceValue(0) < SecondOfferPercent;

    public static void Redraw()
    {
        Life.Instance.YearData.DoSomething(YearKeys.RefreshCareerThing);
        Player.CareerPath.CurrentJobData?.ClearThings();
    }

    /// <summary>Merit for a clerk, comprehension for anyone else.</summary>
    public static float Progress(Career career) =>
        career.IsClerk ? Player.Achievements.Value : Player.CareerPath.GetComprehension(career.Id);

    public static void Attempt(Career career, CareerThing thing)
    {
        if (Player.CareerPath.CurrentJobData is not { CompleteThing: JobData.NoThing } held)
            return;

        held.CompleteThing = thing.Id;
        held.IsSuccess = Utility.Random.Probability(thing.ProbabilityOfSuccess);
        Notice.TellAndRecord(StyleOf(career), thing.Name, thing.OutcomeText(held.IsSuccess), AnimType.Scale);

        if (held.IsSuccess)
            Player.MyInfluence.ApplyAsJobPay(thing.SuccessResults);
        else
            Player.MyInfluence.Apply(thing.FailResults);

        var gain = held.IsSuccess ? thing.SuccessComprehension : thing.FailComprehension;
        if (career.IsClerk)
            Player.Achievements.Modify(gain);
        else
            Player.CareerPath.ModifyComprehension(career.Id.ToString(), gain);
    }

    public static DialogStyle StyleOf(Career career) => career.IsClerk ? DialogStyle.Official : DialogStyle.Work;
}
