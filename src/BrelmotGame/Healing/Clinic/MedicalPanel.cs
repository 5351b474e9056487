/*
 * Lists three places to seek a cure. The clinic and the Miao doctor open panels of their own,
 * while the alchemist leads to an event or to a notice that he was not found.
 */
using BrelmotGame.Travel.Mountains;

namespace BrelmotGame.Healing.Clinic;

/// <summary>Everyone to whom the sick may turn, from the respectable to the doubtful.</summary>
public sealed class MedicalPanel : PanelControl
{
    protected override Widget Build() =>
        new ListScreen(T("求医"), Return)
        {
            new EntryRow("Hospital", T("医馆"), () => SwitchTo<HospitalPanel>(), note: T("望闻问切，抓药调养")),
            new EntryRow(
                "MiaoMedicine",
                T("苗医"),
                () => SwitchTo<MiaoMedicinePanel>(),
                note: T("远道而来，带着许多坛坛罐罐")
            ),
            new EntryRow("Necromancer", T("方士"), SeekAlchemist, note: T("行踪不定，一年难得一见")),
        };

    private static void SeekAlchemist()
    {
        // The first search of the year triggers the alchemist event; later ones that year only get
        // the notice.
        if (Life.Instance.YearData.IsFirstDoSomething(YearKeys.Alchemist))
            EventTimeline.MustRandomForEvent(MountainVenue.Alchemist);
        else
            Notice.Tell(DialogStyle.General, T("怎么回事"), T("你没有找到方士"), AnimType.Scale);
    }
}
