using BrelmotGame.Healing.Cases;
using BrelmotGame.Healing.Making;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Healing.Composing;

/// <summary>A prescription in full: its herbs, effects, recipe and quality.</summary>
public sealed class ShowCureDiseaseGameGrade : Sheet
{
    private const float HardestStep = 5;

    /// <param name="onYes">What the main button does.</param>
    /// <param name="closable">Whether the sheet can be left without it.</param>
    public ShowCureDiseaseGameGrade(PrescriptionData prescription, Action<Sheet> onYes, bool closable = false)
        : base(T("药方"), closable)
    {
        var form = PrescriptionDatabase.Instance.GetSuffixName(prescription.SuffixName);
        AddRange([
            new ScrollView(Theme.Gap)
            {
                Summary(prescription),
                new Grid(columns: 3)
                {
                    HerbViews.Portrait(MedicinalType.MainDrug, prescription.MainMedicinal),
                    HerbViews.Portrait(MedicinalType.AuxiliaryDrug, prescription.AuxiliaryMedicinal),
                    HerbViews.Portrait(MedicinalType.DrugRecommendation, prescription.DrugRecommendation),
                },
                new Divider(),
                Theme.Note(prescription.Desc),
                Gauge(T("捣药难度"), form.DaoYaoDifficult / HardestStep),
                Gauge(T("熬药难度"), form.AoYaoDifficult / HardestStep),
                Gauge(T("制药价值"), form.DurationOfFire.Random() / 100f),
            },
            TextButton.Primary(T("确定"), () => onYes(this)),
        ]);
    }

    /// <summary>A page of the medical book, which may be torn out.</summary>
    /// <param name="onTorn">Runs once the page has left the book.</param>
    public static void ShowSeePrescription(PrescriptionData prescription, Action onTorn)
    {
        var sheet = new ShowCureDiseaseGameGrade(prescription, shown => shown.Close(), closable: true).Open();
        sheet.Add(new TextButton(T("撕毁"), () => PrescriptionRecording.AskToTear(prescription, sheet.Close + onTorn)));
    }

    /// <summary>A page of the medical book, offered for a waiting patient.</summary>
    public static void ShowSeeDoctorResult(PrescriptionData prescription, CaseVisit visit, PanelControl book)
    {
        new ShowCureDiseaseGameGrade(prescription, Use, closable: true).Open();

        void Use(Sheet sheet)
        {
            sheet.Close();
            book.Return();
            MedicineOrder.MakeForPatient(prescription, visit);
        }
    }

    /// <summary>Name, quality, tags and leading effects.</summary>
    internal static Widget Summary(PrescriptionData prescription) =>
        new Column(gap: 14)
        {
            Theme.Heading(Markup.Escape(prescription.Name)).Centred().Coloured(Theme.Cinnabar),
            HerbViews.QualityTag(prescription.DrugQuality),
            HerbViews.Tags(prescription),
            HerbViews.Effects(prescription.Effect.Take(PrescriptionRules.LeadingEffects)),
        };

    private static Row Gauge(string label, float value) =>
        new(Theme.Gap) { Theme.Note(label).OneLine().Sized(220, null), new Bar(value, Theme.Gold).Growing() };
}
