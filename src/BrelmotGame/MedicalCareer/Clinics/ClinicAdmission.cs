/*
 * Draws the clinics open to a pupil or a doctor, and carries out the choice. The Draw methods
 * return offers and change nothing about the player; TryEnrol and TryHire decide on acceptance,
 * announce it and, on success, update money, school or career. Both return false on refusal,
 * before any such change, so the caller can keep the offers open.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events;
using BrelmotGame.Healing.Books;
using BrelmotGame.Items;

namespace BrelmotGame.MedicalCareer.Clinics;

/// <summary>How a girl comes to study at a clinic, and later to work at one.</summary>
public static class ClinicAdmission
{
    private const int OwnClinicChance = 75;
    private const int HighestEntryPost = 6;

    private static Person Player => Life.Instance.Self;
    private static List<StudyOfHospital> Catalogue => DataBase.GetDatabase<StudyPlaceDatabase>().StudyOfHospitals;
    /// <summary>
    /// The father if alive, then the mother, then the player herself. It is worked out at each use.
    /// </summary>
    private static Person Payer =>
        Array.Find([Player.Father, Player.Mother], parent => parent is { IsDeath: false }) ?? Player;

    public static List<ClinicOffer> DrawStudyOffers()
    {
        // A clinic counts as affordable when the upper end of its cost is below the payer's money.
        // FindAll makes a new list, so the shuffle leaves the catalogue in order.
        var affordable = Catalogue.FindAll(clinic => clinic.Cost.y < Payer.Money.Value);
        Utility.Random.RealRandomList(affordable);
        var recommended = affordable.Take(Utility.Random.GetRandomInclusive(1, 2)).ToList();
        // Local clinics come in catalogue order and are not checked against the family's means.
        var local = Catalogue.Except(recommended).Take(Utility.Random.GetRandomInclusive(3, 5));
        return
        [
            .. recommended
                .Concat(local)
                .Select(clinic => new ClinicOffer(clinic, recommended.Contains(clinic), clinic.Cost.Random())),
        ];
    }

    public static List<ClinicOffer> DrawJobOffers()
    {
        var wanted = Life.Instance.MedicalBooks.MaxNumber switch
        {
            < 3 => 3,
            <= 5 => Utility.Random.GetRandomInclusive(3, 5),
            _ => Utility.Random.GetRandomInclusive(5, 7),
        };
        var offers = new List<ClinicOffer>();
        // Her old clinic skips the hiring roll and has its own chance instead.
        if (Player.GetStudyOfHospital() is { } own && Utility.Random.Probability(OwnClinicChance))
            offers.Add(new ClinicOffer(own, IsFavoured: true));

        var others = Catalogue.FindAll(clinic => clinic.Id != Player.SchoolId);
        Utility.Random.RealRandomList(others);
        // The rolls happen lazily, while AddRange reads the sequence, and stop once enough clinics
        // are found. Reading it a second time would roll afresh.
        var hiring = others.Where(clinic => Utility.Random.Probability(HiringChance(clinic.HospitalLevel)));
        offers.AddRange(
            hiring.Take(wanted - offers.Count).Select(clinic => new ClinicOffer(clinic, IsFavoured: false))
        );
        return offers;
    }

    public static bool TryEnrol(ClinicOffer offer)
    {
        var (name, elders) = (offer.Clinic.Name.ToString(), Player.GetFamilyEldersAppellation().Elder);
        // A recommended clinic accepts without a roll. Elsewhere the chance itself is drawn first,
        // from 40 to 60 percent.
        if (!offer.IsFavoured && !Utility.Random.Probability(Utility.Random.GetRandomInclusive(40, 60)))
        {
            Notice.Tell(DialogStyle.Family, name, T("{0}拒绝了你的请求", elders), AnimType.Scale);
            return false;
        }

        // The family pays even if it has to go into debt.
        Payer.Purse.Charge(offer.Tuition);
        Payer.Money.Update();
        // She reads the primer at once only if she had no school before, so this must come before
        // SchoolId is set below.
        if (
            MedicalHallGifts.GivePrimer(ItemIds.HerbPrimer) is { Template: { } primer }
            && Player.SchoolId == Person.NoId
        )
            BookReader.Read(primer);
        Notice.Record(T("我已入医馆读书，十四岁时可参加尚药局择选。"));
        (Player.StudyGrade, Player.SchoolId, Player.SchoolType) = (0, offer.Clinic.Id, SchoolType.Hospital);
        Life.Instance.SwitchLifeStatus(LifeStatus.Study);
        Notice.Tell(DialogStyle.Family, name, T("{0}将你送到了{1}学习", elders, name), AnimType.Scale);
        return true;
    }

    public static bool TryHire(StudyOfHospital clinic)
    {
        var name = clinic.Name.ToString();
        var isHired = Player.MyCondition.CheckConditions(clinic.GetInConditions);
        var answer = isHired
            ? T("{0}通过了你的申请，你成为了一名在职医生", name)
            : T("{0}遗憾的拒绝了你，认为你并不适合他们", name);
        Notice.TellAndRecord(DialogStyle.Family, name, answer, AnimType.Scale);
        if (!isHired)
            return false;

        var posts = MedicalPosts.Ladders.MedicalJob;
        var start = 0;
        // Her latest palace post, if any, sets where she starts; otherwise she begins at post 0
        // and keeps her achievements.
        if (
            Player.CareerPath.JobData.FindLast(job => job.JobType == JobType.MedicalOfficer) is
            { JobId: var palacePost }
        )
        {
            // Palace post 5 gives start 4 and the Comprehension of post 3. Posts 1 and 8 give
            // starts 0 and 6 with half of that post's own Comprehension. Post 0 gives start 0 and
            // no achievements, as index -1 yields null.
            start = Math.Clamp(palacePost - 1, 0, HighestEntryPost);
            Player.Achievements.Value = palacePost is 1 or 8
                ? posts[start].Comprehension / 2f
                : posts.ElementAtOrDefault(start - 1)?.Comprehension ?? 0;
        }
        Player.CareerPath.SetCareer(posts[start], clinic.Id);
        return true;
    }

    /// <summary>
    /// Each step of level takes off 20 points, so a level with the value 2 hires at 60 percent.
    /// None never hires.
    /// </summary>
    private static int HiringChance(HospitalLevel level) => level == HospitalLevel.None ? 0 : 100 - 20 * (int)level;
}
