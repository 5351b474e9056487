/*
 * Audits the geography in content and reports broken rules as faults on the row or list concerned.
 * Check goes from regions and provinces to prefecture rows and then county rows, testing that the
 * links between them resolve and that there are enough names for the largest number that may be
 * drawn. SharedNameFaults compares provinces of the same name, and NameFaults tests the word lists
 * of both prefecture and county rows. Both return lists of faults, which Check passes to the
 * audit.
 */
namespace BrelmotGame.Property.Geography;

/// <summary>
/// A country can be built from the geography, every province has places to live in, and every place that can be drawn
/// is a whole name written by hand, not one put together from syllables: a province of the Qing, a prefecture of its
/// province and a county of its prefecture.
/// </summary>
public sealed class GeographyCheck : IContentCheck
{
    private const int CapitalRegion = 10;
    private static readonly char[] s_Suffixes = ['省', '府', '县', '厅'];

    /// <summary>The provinces of the Qing, the last ones included; a prefecture or a later name is none of them.</summary>
    private static readonly HashSet<string> s_QingProvinces =
    [
        "直隶",
        "山东",
        "山西",
        "河南",
        "江苏",
        "安徽",
        "江西",
        "浙江",
        "福建",
        "湖北",
        "湖南",
        "广东",
        "广西",
        "云南",
        "贵州",
        "四川",
        "陕西",
        "甘肃",
        "新疆",
        "奉天",
        "吉林",
        "黑龙江",
        "台湾",
    ];

    public void Check(ContentAudit content)
    {
        var geography = content.Get<CityDataBase>();
        // Regions count from 0, so index 10 needs at least eleven.
        content.Require(
            geography.Regions.Count > CapitalRegion,
            geography.Regions,
            $"region {CapitalRegion} must hold the capital"
        );
        // MainProvince is a position in the region's list: with three provinces, 2 passes and 3 is
        // a fault.
        foreach (var region in geography.Regions)
            content.Require(region.MainProvince < region.Provinces.Count, region, "the main province is missing");
        foreach (var divide in Enum.GetValues<ProvinceDivide>())
            content.Require(
                geography.Provinces.Any(province => province.ProvinceDivide == divide),
                geography.Regions,
                $"no province lies in {divide}"
            );

        foreach (var province in geography.Provinces)
        {
            // NewProvince appends the suffix itself, so a name that carried it would show it
            // twice.
            content.Require(!province.Name.EndsWith('省'), province, "the name must not carry the suffix");
            content.Require(
                s_QingProvinces.Contains(province.Name),
                province,
                $"'{province.Name}' is no province of the Qing"
            );
            content.Require(province.SalePlaceName.Length > 0, province, "the shop street needs a name");
            content.Require(
                province.IsHaveProvinceGovernment || province.NickName.Length > 0,
                province,
                "a province without a government needs a short name"
            );
            // x is the lower end of the range; GetRandomCity takes a prefecture from the list and
            // would fail on an empty one.
            content.Require(province.MunicipalityNumber.x > 0, province, "a province needs at least one prefecture");
            var rows = geography.Municipality.Count(row =>
                (row.RegionsPara.Region, row.RegionsPara.Province) == province.Key
            );
            // GetMunicipalityData takes the first match: it throws on none and passes over a
            // second.
            content.Require(rows == 1, province, "a province needs exactly one prefecture row");
            // Province ids restart at 0 in each region, so the region is compared as well. The
            // upper end counts here: a range of 3 to 5 needs five different names.
            foreach (var row in geography.Municipality.Where(row => row.RegionsPara.Province == province.Id))
                if (row.RegionsPara.Region == province.RegionId)
                    content.Require(
                        row.FirstWord.Distinct().Count() >= province.MunicipalityNumber.y,
                        row,
                        "the province may have more prefectures than there are names"
                    );
        }

        SharedNameFaults(geography).ForEach(fault => content.Fault(fault.Province, fault.What));

        foreach (var row in geography.Municipality)
        {
            content.Require(row.Number.x > 0, row, "a prefecture needs at least one county");
            // NameFaults compares plain strings, so the Source of each LocalText is passed.
            NameFaults([.. row.FirstWord.Select(name => name.Source)], row.SecondWord)
                .ForEach(fault => content.Fault(row, fault));
            // NewPrefecture looks up the county row by prefecture row and first word, so each name
            // needs its own.
            foreach (var prefecture in row.FirstWord)
                content.Require(
                    geography.Village.Count(county =>
                        county.MunicipalityPara.Municipality == row.Id && county.Prefecture == prefecture
                    ) == 1,
                    row,
                    $"'{prefecture.Source}' needs exactly one county row"
                );
        }

        foreach (var row in geography.Village)
        {
            NameFaults(row.FirstWord, row.SecondWord).ForEach(fault => content.Fault(row, fault));
            // An index out of range, such as the default -1, gives null here and becomes a fault
            // instead of an exception; the later tests need the row.
            if (geography.Municipality.ElementAtOrDefault(row.MunicipalityPara.Municipality) is not { } prefectures)
                content.Fault(row, "there is no such prefecture row");
            else if (!prefectures.FirstWord.Contains(row.Prefecture))
                content.Fault(row, $"'{row.Prefecture.Source}' is no prefecture of its prefecture row");
            else if (row.FirstWord.Distinct().Count() < prefectures.Number.y)
                content.Fault(row, $"'{row.Prefecture.Source}' may have more counties than there are names");
        }
    }

    /// <summary>
    /// A province that has two rows is named apart by the one prefecture that its second row stands for.
    /// </summary>
    private static List<(Province Province, string What)> SharedNameFaults(CityDataBase geography)
    {
        List<(Province, string)> faults = [];
        foreach (var rows in geography.Provinces.GroupBy(province => province.Name))
        foreach (var province in rows)
        {
            // Null when the province has no prefecture row; a province with a seat is then
            // reported too.
            var prefectures = geography.Municipality.Find(row =>
                (row.RegionsPara.Region, row.RegionsPara.Province) == province.Key
            );
            // Of the rows sharing a name, one may go without a seat. Two seatless rows are both
            // reported, each in its own turn.
            if (province.Seat.Length == 0)
            {
                if (rows.Count(other => other.Seat.Length == 0) > 1)
                    faults.Add((province, $"two rows are named '{province.Name}' and neither has a seat"));
            }
            else if (prefectures?.FirstWord.Select(name => name.Source).SequenceEqual([province.Seat]) != true)
                faults.Add((province, $"its seat '{province.Seat}' must be its only prefecture"));
        }
        return faults;
    }

    /// <summary>The first words are whole names, each once and without the suffix; the second word is one empty entry.</summary>
    public static List<string> NameFaults(IReadOnlyList<string> first, IReadOnlyList<string> second)
    {
        List<string> faults = [];
        if (first.Count == 0)
            faults.Add("there are no names");
        if (second is not [""])
            faults.Add("the second word must be one empty entry, so that the first holds whole names");
        // The empty name is tested first, since name[^1] throws on it.
        foreach (var name in first.Where(name => name.Length == 0 || s_Suffixes.Contains(name[^1])))
            faults.Add($"'{name}' must be a whole name without its suffix");
        // One fault for each repeated name, however often it occurs.
        foreach (var name in first.GroupBy(name => name).Where(group => group.Count() > 1))
            faults.Add($"'{name.Key}' is given twice");
        return faults;
    }
}
