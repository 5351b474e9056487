/*
 * Lays out an area's name, the post button, three figures and two grades, all read once in the
 * constructor. The card does not follow later changes to the CityData, so the owner builds a new
 * one to refresh it, as AdministrationPanel does.
 */
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Careers.Governing;

/// <summary>A governed area at a glance: its name, its head's title, three figures and two grades.</summary>
public sealed class AreaCard : Card
{
    private const float FigureIconSize = 96;

    public AreaCard(CityData? area, string postName, Action onPost)
        : base(gap: 20, framed: true)
    {
        // Without an area the card stops after this row: the name is blank, but the post button
        // still works.
        Add(new Row(Theme.Gap) { Theme.Title(area?.Name ?? "").Growing(), TextButton.Small(postName, onPost) });
        if (area is null)
            return;

        // AreaFigures shortens numbers above 10,000 in Chinese, so a harvest of 1,071,480 reads
        // 107.15万石.
        Add(
            new Grid(columns: 3)
            {
                Figure("Governing/Grain", T("农业"), AreaFigures.Grain(area.AgriculturalIndex)),
                Figure("Governing/Trade", T("经济"), AreaFigures.Silver(area.EconomicIndex)),
                Figure("Governing/People", T("人口"), AreaFigures.People(area.PopulationIndex)),
            }
        );
        Add(new Divider());
        Add(
            new Grid(columns: 2)
            {
                Grade(T("治安"), area.SecurityState, area.SecuritySituation),
                Grade(T("民意"), area.PublicOpinion, area.PublicOpinionIndex),
            }
        );
    }

    private static Widget Figure(Sprite icon, string caption, string value) =>
        new Column(gap: 2)
        {
            new Picture(icon, FigureIconSize),
            Theme.Caption(caption).Centred(),
            Theme.Body(value).Centred().OneLine(),
        };

    /// <summary>
    /// The state picks the wording and also the picture, by its enum name, so a renamed CityState
    /// member needs a renamed picture. Test builds add the raw index to the caption.
    /// </summary>
    private static Widget Grade(string caption, CityState state, int value) =>
        new Row(gap: 16, Align.Center)
        {
            new Picture($"Governing/{state}", FigureIconSize),
            new Column
            {
                Theme.Caption(BuildConfiguration.Instance.BuildForTest ? $"{caption} {value}" : caption),
                Theme.Body(GradeName(state)),
            },
        };

    private static string GradeName(CityState state) =>
        state switch
        {
            CityState.Perfect => T("卓异"),
            CityState.Great => T("优良"),
            CityState.Good => T("尚可"),
            CityState.Common => T("欠佳"),
            _ => T("堪忧"),
        };
}
