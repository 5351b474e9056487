/*
 * Builds the dialog about one person, showing more the closer they are to the player. Show puts in
 * the portrait and name, then the rows from Facts that have a value, then the relationship and the
 * bars that Bars picks for that kind of tie. A betrothed is kept a mystery, and the dead get facts
 * but no bars.
 */
namespace BrelmotGame.Relations;

/// <summary>What the player knows about a person.</summary>
internal static class PersonInformation
{
    /// <summary>
    /// Stats are divided by this, so a value of 100 fills a bar. EconomicLevel is passed as it is.
    /// </summary>
    private const float FullStat = 100;

    /// <summary>
    /// English captions get a fixed width of 210; other languages pass 0.
    /// </summary>
    private static float LabelWidth => IsEnglish ? 210 : 0;

    public static void Show(Person person)
    {
        var portrait = new AvatarIcon(person.Avatar, 220) { IsSilhouette = person.IsBetrothedToPlayer };
        // The dialog is added before its body is filled, so the early return for a betrothed still
        // leaves one with portrait and name.
        var dialog = DialogStylePrefab
            .Dialog(DialogType.CloseDestroy, DialogStyle.Family)
            .SetTitle(person.ShownName)
            .AddWidgetAfterTitle(portrait.Centered())
            .AddLast();
        if (person.IsBetrothedToPlayer)
        {
            // The betrothed appears as a silhouette on white, and nothing but the name is given
            // away.
            portrait.Background = SKColors.White;
            return;
        }

        // Rows without a value are dropped here, which lets Facts return null for an unknown
        // parent, an unmarried person or the job of someone dead.
        var facts = Facts(person)
            .Where(fact => !string.IsNullOrEmpty(fact.Value))
            .Select(fact => new InfoRow(fact.Caption, fact.Value!));
        dialog.AddWidget(new Column(gap: 6).Holding([.. facts]));
        if (!person.IsDeath)
            dialog.AddWidget(
                new Column(gap: 12).Holding([RelationshipBar.Of(person, T("关系"), LabelWidth), .. Bars(person)])
            );
    }

    private static (string Caption, string? Value)[] Facts(Person person) =>
        [
            (T("字"), person.StyleName),
            (T("身份"), person.Kin),
            (T("性别"), person.Gender == Gender.Male ? T("男") : T("女")),
            (T("年龄"), T("{0}岁", person.Age)),
            (T("生于"), person.ProvinceName),
            (
                T("位于"),
                T(
                    "{0}省",
                    PostRoad.ProvinceName(person.NowStayAreaData.RegionIndex, person.NowStayAreaData.ProvinceIndex)
                )
            ),
            (T("父亲"), person.Father?.ShownName),
            (T("母亲"), person.Mother?.ShownName),
            (person.Gender == Gender.Female ? T("相公") : T("娘子"), person.Lover?.ShownName),
            (T("职业"), person.LifeStatus == LifeStatus.Death ? null : person.GetMustShowIdentity()),
        ];

    /// <summary>
    /// The first group that fits decides: parents show their means, siblings, children and
    /// grandchildren five stats, friends and partners two. Anyone else has no bars here, leaving
    /// just the relationship bar from Show.
    /// </summary>
    private static StatBar[] Bars(Person person)
    {
        if (RelationshipMap.IsParent(person))
            return [new StatBar(T("经济"), person.EconomicLevel, labelWidth: LabelWidth)];
        if (
            RelationshipMap.IsBrotherOrSister(person)
            || RelationshipMap.IsChild(person)
            || person.Appellation.IsGrandchild()
        )
            return
            [
                Bar(T("体魄"), person.Physique),
                Bar(T("心情"), person.Mood),
                Bar(T("魅力"), person.Looks),
                Bar(T("学识"), person.Knowledge),
                Bar(T("德行"), person.Virtue),
            ];
        return person.Appellation == Appellation.Friend || person.Appellation.IsPartner()
            ? [Bar(T("魅力"), person.Looks), Bar(T("学识"), person.Knowledge)]
            : [];
    }

    private static StatBar Bar(string label, OnFloatChanged stat) =>
        new(label, stat.Value / FullStat, labelWidth: LabelWidth);
}
