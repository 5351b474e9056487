/*
 * Runs a visit to the clinic as a chain of dialogs. ChooseHospitalBtn turns away the penniless and
 * the healthy and offers three doctors; ShowTreatResult charges the chosen one's fee and lists the
 * treatable illnesses with odds and prices; CureInfo takes payment or a waiver and draws the
 * outcome. The doctor and the quoted price travel from step to step in the option callbacks.
 * Children pay nothing at any step.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Healing.Clinic;

/// <summary>Seeing a doctor: choosing one, hearing the diagnosis, and trying a cure.</summary>
public static class Consultation
{
    /// <summary>
    /// Inclusive: a player of 16 is still treated free, and one of 17 pays.
    /// </summary>
    private const int OldestFreeAge = 16;

    private static Person Player => Life.Instance.Self;
    private static bool IsNeedFee => Player.Age > OldestFreeAge;

    public static void ChooseHospitalBtn()
    {
        // Only checks that the player has a single coin; nothing is charged until a doctor is
        // chosen.
        if (
            IsNeedFee
            && !Player.Purse.Check(
                1,
                ClinicDialogs.ShortOfMoney(T("看病"), T("你现家徒四壁身无分文，连看郎中的钱都没有。")) with
                {
                    Anim = AnimType.UpDown,
                }
            )
        )
            return;
        if (Player.Sicks.Count == 0)
        {
            ClinicDialogs.Tell(T("看病"), T("你并未得病，无需看诊。"));
            return;
        }
        var dialog = ClinicDialogs.Ask(T("看病"), T("医馆有如下郎中坐堂，要选哪位为你诊治？")).Text(Doctor.Grades);
        foreach (var doctor in Doctor.DrawThree())
            dialog.Option(
                Priced(doctor.IsFamous ? T("名医{0}", doctor.Name) : doctor.Name, doctor.Fee),
                () => ShowTreatResult(doctor)
            );
        dialog.Option(T("算了"));
    }

    /// <summary>
    /// Leaves the price off for those who will not be charged it.
    /// </summary>
    private static string Priced(string label, long price) =>
        IsNeedFee ? $"{label}  {GameUtility.GetMoneyDesc(price)}" : label;

    private static void ShowTreatResult(Doctor doctor)
    {
        // The fee is taken before the diagnosis, so it is spent even when nothing treatable is
        // found.
        if (IsNeedFee && !TryPay(doctor.Fee))
        {
            ClinicDialogs
                .Tell(T("诊治失败"), T("你所带银钱不足，付不起{0}的诊金", doctor.Name))
                .Money(doctor.Fee, T("<size=36>诊金</size> "))
                .Money(Player.Money.Value, T("<size=36>剩余银两</size> "));
            return;
        }
        // Mental illnesses are not treated here; a player who has no others gets the same answer
        // as a healthy one.
        var treatable = ClinicDialogs.Diagnose(Player).FindAll(sick => sick.SickSeverity != SickSeverity.MentalDisease);
        if (treatable.Count == 0)
        {
            Notice.Tell(DialogStyle.Activity, doctor.Name, T("{0}诊断你当前健康，并未得病", doctor.Name));
            return;
        }
        var dialog = Notice.Ask(
            DialogStyle.Activity,
            doctor.Name,
            T("{0}郎中根据诊断，提出以下治疗方案", doctor.Called)
        );
        foreach (var sick in treatable)
        {
            // Drawn once per illness and captured by the option, so the price on the label is the
            // price charged. Quoting again in CureInfo could give another figure.
            var price = Doctor.Quote(sick.RangePrice);
            dialog.Option(
                Priced(T("{0}（把握{1}%）", sick.Name, doctor.CurePercent(sick)), price),
                () => CureInfo(sick, doctor, price)
            );
        }
        dialog.Option(T("我再想想"));
    }

    private static void CureInfo(Sick sick, Doctor doctor, long price)
    {
        PanelControl.ReturnMain();
        // Must come before the payment, since a waiver replaces it. The reason found is also added
        // to the result text.
        var waiver = ClaimWaiver();
        if (waiver is null && !TryPay(price))
        {
            ClinicDialogs.RefuseCredit(T("医馆"));
            return;
        }
        // Drawn from the unclamped chance, while the label shows CurePercent, which is held
        // between 0 and 100.
        var isCured = Utility.Random.Probability(doctor.CureChance(sick));
        var text = isCured
            ? T("{0}医术高超，治好了你的{1}{2}", doctor.Name, sick.Name, waiver ?? "")
            : T("{0}未能治好你的{1}{2}", doctor.Name, sick.Name, waiver ?? "");
        ClinicDialogs.Tell(isCured ? T("治疗成功") : T("治疗失败"), text);
        Notice.Record(text);
        // Illnesses are held under the source text of their name, so the cure goes by that and not
        // by the translated name.
        if (isCured)
            Player.Cure(sick.Name.Source);
    }

    /// <summary>Why this treatment is free, or null. Asking uses up the year's chance of a regular's discount.</summary>
    private static string? ClaimWaiver()
    {
        // The waivers for age and school return early and so leave the yearly discount unused.
        if (!IsNeedFee)
            return T("，你尚且年幼并未成年，{0}为你支付了医药费", Player.GetFamilyEldersAppellation().Elder);
        if (Player.SchoolType == SchoolType.ShangYaoJu)
            return T("，鉴于你是尚药局学生，医馆给你免除了医药费");
        var life = Life.Instance;
        return
            life.YearData.IsFirstDoSomething(YearKeys.FreeToCure)
            && Utility.Random.Probability(life.TalentValue.FirstTreatmentFreeEveryYearProbability)
            ? T("，由于你是常客，医馆给你免除了医药费")
            : null;
    }

    private static bool TryPay(long amount)
    {
        // The header is refreshed only after a successful charge; a refusal changes nothing and
        // leaves the message to the caller.
        if (!Player.Purse.TryCharge(amount))
            return false;
        ScreenNews.Changed(Shown.Header);
        return true;
    }
}
