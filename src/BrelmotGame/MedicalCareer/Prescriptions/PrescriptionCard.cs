/*
 * Draws one prescription as a card to press, with its name, tags and leading effects over three
 * herb slots. Each herb is asked two separate things: whether the player knows it, which picks the
 * picture, and whether the bag holds it, which decides the grey and the makeable tag. Both answers
 * are read while the card is being built, so its owner must build a new card when the bag or her
 * knowledge changes.
 */
using BrelmotGame.Healing.Composing;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.MedicalCareer.Prescriptions;

/// <summary>A page of the medical book in brief. Herbs that the bag lacks are grey.</summary>
public sealed class PrescriptionCard : CardButton
{
    private static readonly SKColor s_Makeable = new(189, 163, 94);
    private static readonly SKColor s_Lacking = new(168, 183, 189);

    public PrescriptionCard(PrescriptionData prescription, Action onClick)
        : base(onClick)
    {
        // One unit of each herb is enough, and a single missing herb makes the whole page
        // unmakeable.
        var canMake = prescription.Herbs.All(InStock);
        Padding = 28;
        Add(
            new Column(gap: 14)
            {
                new Row(gap: 14)
                {
                    new Label(Markup.Escape(prescription.Name), 42) { Bold = true }.Growing(),
                    HerbViews.QualityTag(prescription.DrugQuality),
                    canMake ? new Tag(T("可配置"), s_Makeable) : new Tag(T("不可配置"), s_Lacking),
                },
                HerbViews.Effects(prescription.Effect.Take(PrescriptionRules.LeadingEffects), Align.Start),
                new Divider(),
                new Grid(columns: 3)
                {
                    HerbSlot(MedicinalType.MainDrug, prescription.MainMedicinal),
                    HerbSlot(MedicinalType.AuxiliaryDrug, prescription.AuxiliaryMedicinal),
                    HerbSlot(MedicinalType.DrugRecommendation, prescription.DrugRecommendation),
                },
            }
        );
    }

    /// <summary>
    /// Compares with IsSame and not by reference. The medical book uses the same test to refuse a
    /// page, so the unknown picture and the refusal agree.
    /// </summary>
    public static bool IsKnown(MedicinalData herb) => Life.Instance.KnownMedicinalData.Exists(herb.IsSame);

    private static bool InStock(MedicinalData herb) => Life.Instance.Self.Backpack.GetItemCount(herb) > 0;

    private static Widget HerbSlot(MedicinalType role, MedicinalData? herb)
    {
        // An empty slot shows the dish of its role, a known herb its own icon, and an unknown one
        // a shared picture.
        Sprite picture =
            herb is null ? HerbViews.DishOf(role)
            : IsKnown(herb) ? herb.GetIcon()
            : "MedicalPost/Unknown";
        // The name is written even when the herb is unknown. The null check keeps an empty slot
        // from going grey, since nothing is lacking there.
        return new Column(gap: 4)
        {
            new Picture(picture, 110).Centered(),
            Theme.Note(herb?.Name ?? T("无")).Centred().OneLine(),
        }.With(slot => slot.Grey = herb is not null && !InStock(herb));
    }
}
