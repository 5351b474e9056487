/*
 * Holds one herb choice and redraws itself whenever that choice changes. A press runs OpenPicker,
 * which lists the offered herbs in a sheet and hands the chosen one to ChangedDrug.
 * CureDiseaseGame reads Herb when the player confirms.
 */
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Healing.Composing;

/// <summary>One of the three places of a prescription. A press opens the herbs that may go into it.</summary>
public sealed class HerbSlot : CardButton
{
    private readonly MedicinalType m_Role;
    /// <summary>
    /// Must return herbs that have a Grade, since the cards and the filled slot read its effects
    /// without a check.
    /// </summary>
    private readonly Func<MedicinalType, List<MedicinalData>> m_Offer;
    private readonly bool m_ShowsStock;

    // Drawn once, so that opening the picker again brings no new herbs.
    private List<MedicinalData>? m_Offered;

    /// <param name="showsStock">Whether each card says how many of its herb are in the bag.</param>
    public HerbSlot(MedicinalType role, Func<MedicinalType, List<MedicinalData>> offer, bool showsStock)
    {
        (m_Role, m_Offer, m_ShowsStock) = (role, offer, showsStock);
        (Padding, MinHeight) = ((24, 20), 600);
        Clicked = OpenPicker;
        ChangedDrug(null);
    }

    /// <summary>
    /// Null while the slot is empty.
    /// </summary>
    public MedicinalData? Herb { get; private set; }

    /// <summary>
    /// The one place that sets Herb, so the selection mark and the picture stay in step with it.
    /// </summary>
    private void ChangedDrug(MedicinalData? herb)
    {
        Herb = herb;
        Selected = herb is not null;
        SetChildren([
            new Column(gap: 14)
            {
                HerbViews.RoleTag(m_Role),
                HerbViews.Portrait(m_Role, herb, 170),
                herb is null ? Theme.Caption(T("点此选药")).Centred() : HerbViews.Tags(herb),
                herb is null ? null : HerbViews.Effects(herb.Grade!.DrugEffect),
            },
        ]);
    }

    private void OpenPicker()
    {
        // The offer is first asked for on the first press, not at construction. An empty list is
        // kept too, and is not asked for again.
        m_Offered ??= m_Offer(m_Role);
        var picker = new Sheet(GameUtility.GetMedicinalTypeName(m_Role));
        picker.Add(
            new ListView(T("你还不认得这一类药材")).Holding(
                m_Offered.Select(herb => HerbCard(herb, () => Choose(herb)))
            )
        );
        // Offered for the main herb as well; Confirm then refuses a prescription without one.
        picker.Add(new TextButton(T("不放此药"), () => Choose(null)));
        picker.Open();

        void Choose(MedicinalData? herb)
        {
            picker.Close();
            ChangedDrug(herb);
        }
    }

    private EntryRow HerbCard(MedicinalData herb, Action onClick)
    {
        // Counted anew at each opening, although the list of herbs is kept. A count of 0 only
        // changes the tag's colour; the herb can still be chosen.
        var stock = Life.Instance.Self.Backpack.GetItemCount(herb);
        var picture = new Stack
        {
            new Picture(HerbViews.DishOf(m_Role), 110).Aligned(Align.Center, Align.End),
            new Picture(herb.GetIcon(), 116).Aligned(Align.Center, Align.Start),
            m_ShowsStock
                ? new Tag($"{stock}", stock > 0 ? Theme.Jade : Theme.SoftInk).Aligned(Align.End, Align.End)
                : null,
        }.Sized(130, 150);
        return new EntryRow(picture, herb.Name, onClick)
        {
            new Row(gap: 16)
            {
                new Stars(herb.Quality, outOf: 4),
                HerbViews.Effects(herb.Grade!.DrugEffect, Align.Start).Growing(),
            },
            HerbViews.Tags(herb, Align.Start),
        };
    }
}
