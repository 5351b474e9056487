using BrelmotGame.Events;
using BrelmotGame.Healing.Cases;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;
using BrelmotGame.Items.Bag;

namespace BrelmotGame.Healing.Making;

/// <summary>Making a medicine from a prescription: finding its herbs in the bag, and putting away what comes of them.</summary>
public static class MedicineOrder
{
    private const int FrailPhysique = 20;

    private static Person Player => Life.Instance.Self;

    /// <param name="visit">The patient who gets the first of the medicines, if any is waiting.</param>
    public static void InitPharmacy(PrescriptionData prescription, CaseVisit? visit = null)
    {
        var herbs = prescription.Herbs.Select(herb => InStock(herb) ? herb : HighLevelMedicinal(herb)).ToList();
        if (herbs.Contains(null))
        {
            Notice
                .Ask(DialogStyle.Official, T("失败"), T("你包里没有这个材料，换个药方吧"))
                .AddYearlyAdOption(T("紧急库存"), YearKeys.GetMedicinalAds, Start)
                .Option(T("确定"));
        }
        else if (prescription.Herbs.All(InStock))
        {
            TakeHerbsAndStart();
        }
        else
        {
            Notice
                .Ask(
                    DialogStyle.Official,
                    T("品质替代"),
                    T("你的包里缺少药方需要的材料，但有更高品质的同药材可以进行劣化替代，是否要替代？")
                )
                .Option(T("确定"), TakeHerbsAndStart)
                .Option(T("取消"));
        }

        void TakeHerbsAndStart()
        {
            herbs.ForEach(herb => Player.Backpack.RemoveItem(herb!, 1));
            Start();
        }

        void Start() => PharmacyGame.StartMaking(prescription, grade => Deliver(prescription, grade, visit));
    }

    /// <summary>The same for a waiting patient.</summary>
    public static void MakeForPatient(PrescriptionData prescription, CaseVisit visit)
    {
        AttendPatient();
        InitPharmacy(prescription, visit);
    }

    /// <summary>Treating a patient is exercise too, for all but the frail.</summary>
    public static void AttendPatient()
    {
        if (Player.Physique.Value > FrailPhysique)
            Player.Physique.Modify(Utility.Random.GetRandomInclusive(3, 7));
    }

    /// <summary>The least of the better grades of a herb that are in the bag.</summary>
    public static MedicinalData? HighLevelMedicinal(MedicinalData needed) =>
        Player
            .Backpack.GetItem(ItemType.Herbs)
            .Keys.OfType<MedicinalData>()
            .Where(herb => herb.Id == needed.Id && herb.Quality > needed.Quality)
            .MinBy(herb => herb.Quality);

    private static bool InStock(MedicinalData herb) => Player.Backpack.GetItemCount(herb) > 0;

    private static void Deliver(PrescriptionData prescription, int grade, CaseVisit? visit)
    {
        var medicine = MedicineMaking.Make(prescription, grade);
        var count = MedicineMaking.GetNumbers(prescription.SuffixName);
        if (visit is not null)
        {
            visit.Treat(medicine);
            count--;
        }
        if (Player.Backpack.AddItem(medicine, count).Placed < count)
            Backpack.ShowFullDialog();
    }
}
