/*
 * Builds the tags and widgets that show a herb or a prescription, with words and colours from
 * GameUtility. Both public Tags overloads work out a taste and a nature, then hand over to the
 * private Tags, which fixes the order of the four tags. Portrait accepts a missing herb, whereas
 * Tags needs one whose row and grade can be found. No state is kept between calls.
 */
namespace BrelmotGame.Healing.Pharmacology;

/// <summary>The pieces from which herbs and prescriptions are shown on every medical screen.</summary>
public static class HerbViews
{
    private static readonly SKColor s_Helpful = new(177, 72, 125);
    private static readonly SKColor s_Harmful = new(81, 83, 80);

    /// <summary>The dish on which a herb of this role is served.</summary>
    public static Sprite DishOf(MedicinalType role) =>
        role switch
        {
            MedicinalType.MainDrug => "MedicalOfficer/Plate",
            MedicinalType.AuxiliaryDrug => "MedicalOfficer/Disc",
            _ => "MedicalOfficer/Glass",
        };

    public static Tag RoleTag(MedicinalType role) =>
        new(
            GameUtility.GetMedicinalTypeName(role),
            role switch
            {
                MedicinalType.MainDrug => new SKColor(189, 93, 81),
                MedicinalType.AuxiliaryDrug => new SKColor(156, 123, 69),
                _ => new SKColor(216, 155, 45),
            }
        );

    public static Tag QualityTag(DrugQuality quality) =>
        new(GameUtility.GetDrugQuality(quality), GameUtility.GetQualityColor(quality));

    /// <summary>A herb's picture over its name and stars; the empty dish when there is no herb.</summary>
    public static Widget Portrait(MedicinalType role, MedicinalData? herb, float size = 140) =>
        new Column(gap: 4)
        {
            new Picture(herb?.GetIcon() ?? DishOf(role), size).Centered(),
            Theme.Body(herb?.Name ?? T("无")).Centred().OneLine(),
            new Stars(herb?.Quality ?? 0, outOf: 4).Centered(),
        };

    /// <summary>Element, flavour, nature and property.</summary>
    public static Widget Tags(MedicinalData herb, Align justify = Align.Center)
    {
        // Grade is null when the herb's row is not found or has no grade with its QualityId, and
        // reading the flavour would then throw. Callers must pass a herb that resolves to both.
        var flavor = herb.Grade!.MedicinalFlavor;
        var taste = Trait(GameUtility.GetMedicinalFlavor(flavor), GameUtility.GetMedicinalFlavorColor(flavor));
        return Tags(herb.Herb!.FiveElements, taste, herb.Herb.YinYang, herb.Grade.DrugPropertyLevel, justify);
    }

    public static Widget Tags(PrescriptionData prescription)
    {
        var taste = Trait(GameUtility.GetTaste(prescription.TasteX, prescription.TasteY), GetFlavorColor(prescription));
        // A prescription stores no nature, so the main herb lends its own; without a main herb, or
        // without its row, the nature is None.
        var nature = prescription.MainMedicinal?.Herb?.YinYang ?? YinYang.None;
        return Tags(prescription.FiveElements, taste, nature, prescription.DrugPropertyLevel, Align.Center);
    }

    /// <summary>
    /// The sign of the level picks the colour: a level of 1 or more is helpful, while zero shares
    /// the harmful colour with the negative ones.
    /// </summary>
    public static Widget Effects(IEnumerable<Effect> effects, Align justify = Align.Center) =>
        new Flow(12, justify).Holding(
            effects.Select(effect => new Label(
                effect.Name + GameUtility.GetDrugEffectLevel(effect.Level),
                Theme.SmallSize,
                effect.Level > 0 ? s_Helpful : s_Harmful
            )
            {
                Bold = true,
            })
        );

    /// <summary>
    /// Tells three cases apart by the two taste numbers: (1, 2) differ and give Cool, (-1, -1) is
    /// the mixed taste and gives Yin, and (2, 2) gives the colour of Sweet. The mixed taste also
    /// has equal numbers, so it must be tested before the cast, as -1 is no MedicinalFlavor.
    /// </summary>
    private static SKColor GetFlavorColor(PrescriptionData prescription) =>
        prescription.TasteX != prescription.TasteY ? Constant.Color.Cool
        : prescription.TasteX == Prescription.MixedTaste.x ? Constant.Color.Yin
        : GameUtility.GetMedicinalFlavorColor((MedicinalFlavor)prescription.TasteX);

    private static Flow Tags(
        FiveElements element,
        Tag taste,
        YinYang nature,
        DrugPropertyLevel property,
        Align justify
    ) =>
        new(8, justify)
        {
            Trait(GameUtility.GetDrugFiveElements(element), GameUtility.GetFiveElementsColor(element)),
            taste,
            Trait(GameUtility.GetDrugYinYang(nature), GameUtility.GetYinYangColor(nature)),
            Trait(GameUtility.GetDrugPropertyLevel(property), GameUtility.GetYDrugPropertyLevelColor(property)),
        };

    /// <summary>
    /// Only the red channel of the colour goes into the choice of the outline.
    /// </summary>
    private static Tag Trait(string text, SKColor colour) =>
        new(text, colour) { Outline = GameUtility.GetStrokeColor(colour.Red) };
}
