/*
 * Decides when the elders bring up marriage and how that talk begins. Conditions lets a man
 * through by a yearly chance from MansPercent, and a woman from an age drawn in the constructor.
 * Show either sends a letter and leaves ArrangeMarriageLater to wait for a homecoming, or goes
 * straight to RaiseAtHome. There a man is handed to Elders.TakeOver, while a woman is either
 * consulted or given an ArrangeMarriageTwo that brings candidates later.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events;
using BrelmotGame.MedicalCareer;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Betrothal;

/// <summary>The elders raise the player's marriage.</summary>
[Saved]
public sealed class ArrangeMarriage : FamilyEvent
{
    private const int LatestFemaleAge = 23;
    private const int LikeliestMaleAge = 20;

    /// <summary>Medical officers up to this rank serve inside the palace.</summary>
    private const int LastPalaceRank = 18;

    public ArrangeMarriage() { }

    public ArrangeMarriage(Person person)
    {
        // The outer Max keeps a negative Fix from pulling the age below adulthood. For a man the
        // field stays 0 and is not read.
        if (person.Gender == Gender.Female)
            FemaleTriggerAge = Math.Max(GetRandomInclusive(Person.AdultAge, LatestFemaleAge) + Fix, Person.AdultAge);
    }

    public int FemaleTriggerAge { get; set; }

    private static int Fix => Life.TalentValue.MarriageTimeFix;
    private static bool IsMedicalOfficer => Player.CareerPath.Is(JobType.MedicalOfficer);

    /// <summary>The chance in a year that a man's elders bring it up.</summary>
    public static int MansPercent(int age, int fix)
    {
        // The chance peaks at 50 when age plus fix is 20 and falls off on both sides: a distance
        // of 1 gives 33, 2 gives 16, and from 10 on the cast leaves 0.
        var distance = age + fix - LikeliestMaleAge;
        // A positive fix also raises the earliest age, while a negative one does not lower it
        // below adulthood.
        return age < Person.AdultAge + Math.Max(fix, 0) ? 0 : (int)(50 / (0.5f * distance * distance + 1));
    }

    public override bool Conditions()
    {
        if (!Player.IsAdult || Player.Lover is not null || Player.IsBeBuddhist)
            return false;
        return Player.Gender == Gender.Male
            ? !Player.HasFiancée && Probability(MansPercent(Player.Age, Fix))
            : Player.SchoolType != SchoolType.ShangYaoJu && Player.Age >= FemaleTriggerAge;
    }

    public override void Show()
    {
        // Matches only when both parents exist and both are in another city. A missing parent
        // fails the pattern, so the matter is then raised at once.
        if (Player is { Father.IsInSameCityOfSelf: false, Mother.IsInSameCityOfSelf: false })
        {
            Elders.WriteFromBirthplace(
                T(
                    "近日一人在外不知可好，家中有些事需要你来处理，请尽快回{0}省，收信后即可启程。",
                    Kinfolk.ProvinceOf(Player.BirthArea)
                )
            );
            Life.RunningBusinessEventInfo.Add(new ArrangeMarriageLater());
        }
        else
        {
            RaiseAtHome();
        }
    }

    internal static void RaiseAtHome()
    {
        if (Player.Gender == Gender.Male)
        {
            Elders.Say(T("你已成年，该成立家业，{0}已为你找人说媒", Elders.Address)).Option(T("确定"));
            Elders.TakeOver();
        }
        else if (Probability(ChanceToBeAsked()))
        {
            AskHer();
        }
        else
        {
            Impose();
        }
    }

    /// <summary>
    /// The less fond the elders, the likelier she is matched unasked: a fondness of 10 leaves a
    /// 0.45 chance of being consulted, and 60 makes it certain.
    /// </summary>
    private static double ChanceToBeAsked() =>
        Elders.FondnessOf(Player.Parents) switch
        {
            >= 0 and < 30 => 0.45,
            >= 30 and < 60 => 0.6,
            _ => 1,
        };

    private static void AskHer() => new DaughterConsulted(IsMedicalOfficer).Ask();

    private static void Impose()
    {
        // Queued before the dialog is answered, with next year's age as its trigger. The variable
        // is kept so that Refuse can remove this very event.
        var match = new ArrangeMarriageTwo(Player.Age + 1);
        Life.EventInfo.Add(match);
        // The warning about leaving the palace needs a rank of at most 18; without a job the
        // comparison is false and the plain words are used.
        var text =
            IsMedicalOfficer && Player.CareerPath.GetJob<MedicalOfficer>()?.Rank <= LastPalaceRank
                ? T("你已成年，该谈婚论嫁，寻个好夫家。{0}已为你找人说媒，但结亲后将会离宫", Elders.Address)
                : T("你已成年，该谈婚论嫁，寻个好夫家。{0}已为你找人说媒", Elders.Address);
        var dialog = Elders.Say(text).Option(T("确定"));
        // Only a medical officer is given the choice to refuse.
        if (IsMedicalOfficer)
            dialog.Option(T("拒绝"), Refuse);

        void Refuse()
        {
            match.Remove();
            ShowRefuseDialog();
        }
    }

    internal static void ShowRefuseDialog() =>
        Notice.TellAndRecord(
            DialogStyle.Family,
            T("谈婚论嫁"),
            T(
                "你想要追求理想，悬壶济世报效国家，不愿现在成亲。{0}知晓并赞同了你，他们将不再管你的婚配之事，今后嫁娶就由你自行解决了",
                Elders.Address
            )
        );
}
