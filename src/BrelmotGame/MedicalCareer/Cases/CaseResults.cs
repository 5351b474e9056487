/*
 * Turns the outcome of a treatment into achievements, money and changes of post. Cured and Failed
 * draw a roll and pass it on; the patient's rank then selects the branch, and difficulty sets the
 * amounts. For the imperial household the roll also decides between a raise and a promotion after
 * a cure, or between lost achievements, demotion, dismissal and death after a failure. Everything
 * is applied at once to the current player, and post changes go through the shared medical
 * ladders.
 */
using BrelmotGame.Events;
using BrelmotGame.Healing.Cases;

namespace BrelmotGame.MedicalCareer.Cases;

/// <summary>What a cure or a failure brings the player. Both weigh far more when the patient is of the imperial house.</summary>
public static class CaseResults
{
    private static Person Player => Life.Instance.Self;

    /// <summary>A cure, its roll drawn now.</summary>
    public static void Cured(PatientData patient) => GetSuccessResult(patient, Utility.Random.GetRandom(100));

    /// <summary>A failure, its roll drawn now.</summary>
    public static void Failed(PatientData patient) => GetFailResult(patient, Utility.Random.GetRandom(100));

    /// <param name="roll">From 0 to 99; it decides an imperial patient's thanks.</param>
    public static void GetSuccessResult(PatientData patient, int roll)
    {
        Notice.Record(T("你对{0}的治疗成功了", patient.Person.GetIdentityAndName()));
        // CaseDraw.PickIllness reads this tally, so a cure makes the same illness likelier in
        // later draws.
        Life.Instance.MostEasyPatients.Append(patient.Id, 1);
        switch (patient.PatientRank)
        {
            case PatientRank.AveragePerson:
                Player.Achievements.Modify(patient.SuccessGive);
                break;
            case PatientRank.Dignitary:
                Player.Achievements.Modify(2 * patient.SuccessGive);
                Player.Purse.Receive(Draw(patient, new(5_000, 10_000), new(15_000, 25_000), new(35_000, 50_000)));
                break;
            case PatientRank.ImperialHousehold:
                Player.Achievements.Modify(5 * patient.SuccessGive);
                Player.Purse.Receive(Draw(patient, new(15_000, 25_000), new(35_000, 100_000), new(150_000, 300_000)));
                // Favour comes on top of the achievements and money already given, and may add
                // nothing.
                GrantFavour(patient.Difficulty, roll);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(patient));
        }
    }

    /// <param name="roll">From 0 to 99; the higher, the angrier the imperial house.</param>
    public static void GetFailResult(PatientData patient, int roll)
    {
        Notice.Record(T("你对{0}的治疗失败了", patient.Person.GetIdentityAndName()));
        switch (patient.PatientRank)
        {
            case PatientRank.AveragePerson:
                // FailGive is applied with the sign it carries, while the other ranks negate a
                // drawn amount.
                Player.Achievements.Modify(patient.FailGive);
                break;
            case PatientRank.Dignitary:
                Player.Achievements.Modify(-Draw(patient, new(3, 5), new(5, 10), new(10, 15)));
                break;
            case PatientRank.ImperialHousehold:
                Punish(patient, roll);
                // Hard cases cost this much more whatever the roll led to. With a roll under 50 it
                // is added to the loss of achievements that Punish has already taken.
                if (patient.Difficulty == Difficulty.Hard)
                    Player.Achievements.Modify(-Utility.Random.GetRandomInclusive(10, 15));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(patient));
        }
    }

    /// <summary>
    /// The three ranges stand in order of difficulty, and only the matching one is drawn from.
    /// </summary>
    private static int Draw(PatientData patient, Vector2Int simple, Vector2Int medium, Vector2Int hard) =>
        patient.Difficulty switch
        {
            Difficulty.Simple => simple.Random(),
            Difficulty.Medium => medium.Random(),
            Difficulty.Hard => hard.Random(),
            _ => throw new ArgumentOutOfRangeException(nameof(patient)),
        };

    private static void GrantFavour(Difficulty difficulty, int roll)
    {
        // Both limits are exclusive. On a hard case rolls 0 to 44 mean a raise, 45 to 69 a
        // promotion and 70 to 99 nothing; on the others the bounds are 35 and 50.
        var (raiseBelow, promotionBelow, raise) = difficulty switch
        {
            Difficulty.Simple => (35, 50, new Vector2(1.05f, 1.15f)),
            Difficulty.Medium => (35, 50, new Vector2(1.1f, 1.15f)),
            _ => (45, 70, new Vector2(1.1f, 1.25f)),
        };
        if (roll < raiseBelow)
        {
            // A low roll without a current job gives nothing; it does not pass on to the promotion
            // branch. The cast drops any fraction of the new salary.
            if (Player.CareerPath.CurrentJobData is { } job)
                job.Salary = (long)(raise.Random() * job.Salary);
        }
        else if (
            roll < promotionBelow
            && MedicalPosts.Held is MedicalOfficer post
            && MedicalPosts.Ladders.GetMedicalOfficersOfId(post.Id + 1) is { } next
        )
        {
            // Reached only by a palace officer for whom the ladder has a post with the next Id. At
            // the top the roll brings nothing.
            Player.CareerPath.SetCareer(next);
            Life.Instance.UpMedicalPost(Player);
        }
    }

    private static void Punish(PatientData patient, int roll)
    {
        // The order of the arms matters, as the first match wins. After the shared arm for rolls
        // under 50, a medium case demotes up to 94 and dismisses from 95; a hard one demotes up to
        // 84, dismisses from 85 to 97 and kills at 98 and 99.
        switch (patient.Difficulty, roll)
        {
            case (_, < 50):
                Player.Achievements.Modify(-Draw(patient, new(10, 15), new(15, 25), new(25, 45)));
                break;
            case (Difficulty.Simple, < 95):
                // The result is not used: when there is no lower post, a simple case with this
                // roll costs nothing.
                TryDemote();
                break;
            case (Difficulty.Simple, _) or (Difficulty.Medium, < 95) or (Difficulty.Hard, < 85):
                // Here a player who cannot be moved down loses the post altogether.
                if (!TryDemote())
                    Dismiss();
                break;
            case (Difficulty.Hard, >= 98):
                Player.Dead(T("斩首"));
                break;
            default:
                Dismiss();
                break;
        }
    }

    private static bool TryDemote()
    {
        // Officers and clinic doctors have separate ladders, so the kind of post held decides
        // where Id - 1 is looked up. False means that no lower post was found and nothing has
        // changed.
        switch (MedicalPosts.Held)
        {
            case MedicalOfficer post when MedicalPosts.Ladders.GetMedicalOfficersOfId(post.Id - 1) is { } lower:
                Player.CareerPath.SetCareer(lower);
                break;
            case MedicalJob post when MedicalPosts.Ladders.GetMedicalJobOfId(post.Id - 1) is { } lower:
                Player.CareerPath.SetCareer(lower);
                break;
            default:
                return false;
        }
        Life.Instance.DownMedicalPost(
            Player,
            isThreeYears: false,
            T(
                "你任职{0}期间，诊治不利，险致祸事，虽未殃性命，但终究医术不精。现将你降职为{1}，望你以此为诫，努力提升医术水平"
            )
        );
        return true;
    }

    /// <summary>
    /// The post's description is read while the arguments are evaluated, before Dismissal.Dismiss
    /// removes the job it describes.
    /// </summary>
    private static void Dismiss() =>
        Dismissal.Dismiss(
            Player,
            T(
                "你任职{0}期间，诊治不利，致其病情恶化，性命一度垂危，幸而老神医出手将其救下。但错事已犯，为息众怒，现将你革职，望你谨记此事并以此为戒",
                Player.CareerPath.GetDesc()
            )
        );
}
