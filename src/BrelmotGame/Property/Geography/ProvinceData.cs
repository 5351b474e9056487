/*
 * Adds a region index and the list of prefecture records to the saved city state.
 */
namespace BrelmotGame.Property.Geography;

[Saved]
public class ProvinceData : CityData
{
    public int RegionIndex { get; set; }
    public List<MunicipalityData> MunicipalityData { get; set; } = [];
}
