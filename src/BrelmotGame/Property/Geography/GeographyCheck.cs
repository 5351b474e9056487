namespace BrelmotGame.Property.Geography;

/// <summary>A country can be built from the geography, and every province has places to live in.</summary>
public sealed class GeographyCheck : IContentCheck
{
    private const int CapitalRegion = 10;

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
        }

        foreach (var row in geography.Municipality)
        {
            content.Require(row.Number.x > 0, row, "a prefecture needs at least one county");
            content.Require(row.FirstWord.Count > 0 && row.SecondWord.Count > 0, row, "words for names are missing");
            content.Require(
                geography.Village.Count(county => county.MunicipalityPara.Municipality == row.Id) == 1,
                row,
                "a prefecture row needs exactly one county row"
            );
        }

        foreach (var row in geography.Village)
            content.Require(row.FirstWord.Count > 0 && row.SecondWord.Count > 0, row, "words for names are missing");
    }
}
