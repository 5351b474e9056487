/*
 * Carries out the lessons that a player gives to subordinates, and the taking of apprentices, and
 * reports each outcome in a dialog. Paid training has two steps: Offers draws the order and
 * prices, then Train gets one offer back with its price, checks the purse and the yearly key,
 * charges, and rolls for success. The two teaching methods pass through TryBeginLesson first, and
 * a lesson that has begun counts for the year whatever comes of it. Skill gains are added straight
 * to the pupil, while new specialities go through AddSpeciality.
 */
using BrelmotGame.Events;
using BrelmotGame.Healing.Pharmacology;
using static BrelmotGame.MedicalCareer.MedicalDialogs;

namespace BrelmotGame.MedicalCareer.Staff;

/// <summary>What the player can do for a subordinate's learning. Each kind of lesson is given once a year.</summary>
public static class Tutoring
{
    private const int MostApprentices = 3;
    private const int HighestPlainGrade = 70;

    private static Person Player => Life.Instance.Self;
    private static YearData ThisYear => Life.Instance.YearData;

    public static void TakeApprentice(Person person)
    {
        // Each prescription in the books adds 7 percent, and a person with IsBeenApprentice set
        // costs 50. With 10 prescriptions the chance is 70 percent, or 20 for such a person. The
        // roll comes before the limit on apprentices, so a player with three can still get the
        // first refusal instead of the second.
        var chance = 7 * Life.Instance.MedicalBooks.PrescriptionData.Count - (person.IsBeenApprentice ? 50 : 0);
        if (!Utility.Random.Probability(chance))
        {
            Tell(T("收徒"), T("你的医术还不精，还是先别收徒了吧"));
        }
        else if (Player.Apprentice.Count >= MostApprentices)
        {
            Tell(T("收徒"), T("你的徒弟已经够多了，教不过来了"));
        }
        else
        {
            Player.AddApprentice(person);
            Notice.TellAndRecord(
                DialogStyle.Official,
                T("收徒"),
                T("你已经将{0}收为徒弟了！", person.Name),
                AnimType.Scale
            );
        }
    }

    /// <summary>The trainings on offer, in a fresh order, each at a price drawn for this showing.</summary>
    public static List<(TrainingContents Training, long Price)> Offers()
    {
        // The spread builds a new list, so shuffling it in place leaves the order of the shared
        // TrainingContents alone.
        List<TrainingContents> trainings = [.. MedicalPosts.Ladders.TrainingContents];
        Utility.Random.RealRandomList(trainings);
        return trainings.ConvertAll(training => (training, (long)training.Cost.Random()));
    }

    /// <returns>Whether the training took place, successful or not.</returns>
    public static bool Train(DelegateUnder pupil, TrainingContents training, long price)
    {
        var person = pupil.Person!;
        // Money is checked before the yearly key, so a player who can't pay doesn't use up this
        // pupil's training for the year.
        if (!Player.Purse.Check(price, new(T("培养"), T("你钱不够，先别培养了吧？"), DialogStyle.Official), leaving: 1))
            return false;
        if (!ThisYear.IsFirstDoSomething(YearKeys.TrainingContents(pupil.PersonId)))
        {
            Tell(person.Name, T("你已经培养过{0}了", person.KinAndNameInSentence()));
            return false;
        }

        // The price is taken before the roll, so a failed training costs as much as a successful
        // one and lowers achievements as well, FailGive being negative.
        Player.Purse.Charge(price);
        if (Utility.Random.Probability(training.Probability))
        {
            Tell(person.Name, T("你对你的{0}培养成功", person.KinAndNameInSentence()));
            Improve(pupil, person, training);
            Player.Achievements.Modify(training.SuccessGive.Random());
        }
        else
        {
            Player.Achievements.Modify(training.FailGive.Random());
            Tell(person.Name, T("你对你的{0}培养失败", person.KinAndNameInSentence()));
        }
        return true;
    }

    public static void TeachPrescription(DelegateUnder pupil, PrescriptionData prescription)
    {
        var (title, name) = (T("传授药方"), pupil.Person!.Name);
        if (!TryBeginLesson(YearKeys.TeachingPrescription(pupil.PersonId), title))
            return;
        if (pupil.GetTeachingPrescription.Contains(prescription.ID))
        {
            Tell(title, T("这个药方已经传授过了哦，{0}不愿意再次学习", name));
            return;
        }

        // This share of the gain goes to curing and the rest to research, each cut down to a whole
        // number. Grade 80 with a share of 0.7 gives 8 * 0.7 = 5.6, so 5 for curing, and 8 * 0.3 =
        // 2.4, so 2 for research.
        var practical = Utility.Random.GetRandom(0.6f, 0.8f);
        pupil.CureDisease += (int)(prescription.Grade / 10f * practical);
        pupil.ResearchAbility += (int)(prescription.Grade / 10f * (1 - practical));
        // Recorded whether or not a speciality follows, so the same prescription is turned down in
        // later years.
        pupil.GetTeachingPrescription.Add(prescription.ID);
        // Up to grade 70 the pupil gets the points above but has no chance of a speciality.
        if (prescription.Grade <= HighestPlainGrade)
        {
            Tell(title, T("{0}努力学习了这个药方，但是品阶太低了，并没有学到什么", name));
        }
        else if (
            Utility.Random.Probability(Utility.Random.GetRandomInclusive(10, 40))
            && prescription.Effect.FindAll(effect => effect.Level > 0) is [_, ..] helpful
        )
        {
            // Reached only after a roll against a chance that is itself drawn between 10 and 40
            // percent, and only if the prescription has at least one effect with a Level above 0.
            var effect = helpful.GetRandom();
            AddSpeciality(pupil, effect);
            Tell(title, T("{1}努力学习了这个药方，更擅长治疗{0}了", effect.Name, name));
        }
        else
        {
            Tell(title, T("{0}努力学习了这个药方，但是好像看不懂", name));
        }
    }

    /// <param name="example">The better the prescription that shows the effect, the likelier she is to grasp it.</param>
    public static void TeachEffect(DelegateUnder pupil, Effect effect, PrescriptionData example)
    {
        var (title, name) = (T("教导"), pupil.Person!.Name);
        if (!TryBeginLesson(YearKeys.Teach(pupil.PersonId), title))
            return;
        // An example of grade 80 gives a 45 percent chance, and one of grade 35 gives none. An
        // effect that the pupil already has counts as not learned, whatever the roll.
        var isLearned =
            Utility.Random.Probability(example.Grade - 35) && !pupil.Effects.Exists(own => own.Id == effect.Id);
        if (isLearned)
            AddSpeciality(pupil, effect);
        Tell(title, isLearned ? T("你教导了{0}{1}", name, effect.Name) : T("{0}没学会{1}", name, effect.Name));
    }

    /// <summary>
    /// Tells the player when the key is already used, so callers only have to return on false. The
    /// key holds the pupil's id, so each pupil has a separate turn.
    /// </summary>
    private static bool TryBeginLesson(string key, string title)
    {
        if (ThisYear.IsFirstDoSomething(key))
            return true;
        Tell(title, T("黑衣人语：“你到了你不该来的地方，还请回去吧！”"));
        return false;
    }

    private static void AddSpeciality(DelegateUnder pupil, Effect effect)
    {
        // Once the pupil has more than EffectsNumber specialities, a random old one makes way for
        // the new one, so the list stops growing.
        if (pupil.Effects.Count > pupil.EffectsNumber)
            pupil.Effects.Remove(pupil.Effects.GetRandom());
        pupil.Effects.Add(effect.Clone());
    }

    private static void Improve(DelegateUnder pupil, Person person, TrainingContents training)
    {
        var isApprentice = person.Appellation == Appellation.Apprentice;
        // Only an apprentice's gains are scaled by the player's talent. The product is cut down to
        // a whole number for each skill: a ratio of 1.5 and a draw of 5 add 7.
        var ratio = isApprentice ? Life.Instance.TalentValue.IncreaseModifyApprenticeStatRatio : 1;
        pupil.CureDisease += (int)(ratio * training.CureDisease.Random());
        pupil.FindHerbs += (int)(ratio * training.FindHerbs.Random());
        pupil.CollectingHerbs += (int)(ratio * training.CollectingHerbs.Random());
        pupil.ResearchAbility += (int)(ratio * training.ResearchAbility.Random());
        if (!isApprentice)
            return;
        person.Relationship.Modify(ratio * training.UpRelationship.Random());
        person.IsUpFriend = true;
    }
}
