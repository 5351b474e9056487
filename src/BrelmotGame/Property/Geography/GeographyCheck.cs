namespace BrelmotGame.Property.Geography;

/// <summary>
/// A country can be built from the geography, every province has places to live in, and every place that can be drawn
/// is a whole name written by hand, not one put together from syllables.
/// </summary>
public sealed class GeographyCheck : IContentCheck
{
    private const int CapitalRegion = 10;
    private static readonly char[] s_Suffixes = ['省', '府', '县', '厅'];

    public void Check(ContentAudit content)
    {
        var geography = content.Get<CityDataBase>();
        content.Require(
            geography.Regions.Count > CapitalRegion,
            geography.Regions,
            $"region {CapitalRegion} must hold the capital"
        );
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
            content.Require(!province.Name.EndsWith('省'), province, "the name must not carry the suffix");
            content.Require(province.SalePlaceName.Length > 0, province, "the shop street needs a name");
            content.Require(
                province.IsHaveProvinceGovernment || province.NickName.Length > 0,
                province,
                "a province without a government needs a short name"
            );
            content.Require(province.MunicipalityNumber.x > 0, province, "a province needs at least one prefecture");
            var rows = geography.Municipality.Count(row =>
                (row.RegionsPara.Region, row.RegionsPara.Province) == province.Key
            );
            content.Require(rows == 1, province, "a province needs exactly one prefecture row");
            foreach (var row in geography.Municipality.Where(row => row.RegionsPara.Province == province.Id))
                if (row.RegionsPara.Region == province.RegionId)
                    content.Require(
                        row.FirstWord.Distinct().Count() >= province.MunicipalityNumber.y,
                        row,
                        "the province may have more prefectures than there are names"
                    );
        }

        foreach (var row in geography.Municipality)
        {
            content.Require(row.Number.x > 0, row, "a prefecture needs at least one county");
            NameFaults(row.FirstWord, row.SecondWord).ForEach(fault => content.Fault(row, fault));
            var counties = geography.Village.Where(county => county.MunicipalityPara.Municipality == row.Id).ToList();
            content.Require(
                counties.TrueForAll(county => county.FirstWord.Distinct().Count() >= row.Number.y),
                row,
                "a prefecture may have more counties than there are names"
            );
            content.Require(
                geography.Village.Count(county => county.MunicipalityPara.Municipality == row.Id) == 1,
                row,
                "a prefecture row needs exactly one county row"
            );
        }

        foreach (var row in geography.Village)
            NameFaults(row.FirstWord, row.SecondWord).ForEach(fault => content.Fault(row, fault));
    }

    /// <summary>The first words are whole names, each once and without the suffix; the second word is one empty entry.</summary>
    public static List<string> NameFaults(IReadOnlyList<string> first, IReadOnlyList<string> second)
    {
        List<string> faults = [];
        if (first.Count == 0)
            faults.Add("there are no names");
        if (second is not [""])
            faults.Add("the second word must be one empty entry, so that the first holds whole names");
        foreach (var name in first.Where(name => name.Length == 0 || s_Suffixes.Contains(name[^1])))
            faults.Add($"'{name}' must be a whole name without its suffix");
        foreach (var name in first.GroupBy(name => name).Where(group => group.Count() > 1))
            faults.Add($"'{name.Key}' is given twice");
        return faults;
    }
}
