using BrelmotGame.Foundation;
using BrelmotGame.Property.Geography;

namespace BrelmotTests.Gameplay.Property;

public sealed class GeographyTests
{
    private static CityDataBase Geography => DataBase.GetDatabase<CityDataBase>();

    [Fact]
    public void Every_county_is_placed_in_its_own_prefecture_also_after_loading()
    {
        using var game = TestGame.Adult();
        var home = game.Player.AreaData.Name;
        Life.Instance.CityData = Life.Instance.TheCountry.Areas[0].ProvinceData[1].MunicipalityData[2].VillageData[1];

        game.Restart();

        Assert.Matches("^.+省.+府$", home);
        Assert.Equal(home, game.Player.AreaData.Name);
        var seat = Geography.GetRandomCity(Life.Instance.CityData)!;
        Assert.Equal((0, 1, 2, 1), (seat.RegionIndex, seat.ProvinceIndex, seat.MunicipalityIndex, seat.VillageIndex));
        foreach (
            var prefecture in Life
                .Instance.TheCountry.Areas.SelectMany(region => region.ProvinceData)
                .SelectMany(province => province.MunicipalityData)
        )
            Assert.All(
                prefecture.VillageData,
                county => Assert.Equal(prefecture.Index, Geography.GetRandomCity(county)!.MunicipalityIndex)
            );
    }

    [Theory]
    [InlineData("苏州 松江", "", null)]
    [InlineData("苏州 松江", "宁 江", "one empty entry")]
    [InlineData("苏 松", "", null)]
    [InlineData("苏州府 松江", "", "'苏州府' must be a whole name")]
    [InlineData("苏州 苏州", "", "'苏州' is given twice")]
    public void A_place_is_drawn_from_whole_names(string first, string second, string? fault)
    {
        var faults = GeographyCheck.NameFaults(first.Split(' '), second.Split(' '));

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault));
    }

    [Fact]
    public void Population_and_economy_are_read_crosswise()
    {
        using var game = TestGame.Adult();
        var row = Geography.GetProvince(0, 0);
        (row.EconomicIndex, row.PopulationIndex, row.EconomicRange) = (new(7, 7), new(3, 3), new(101, 101));

        var province = Geography.GetProvinceData(0)[0];

        Assert.Equal((7, 3, 101), (province.PopulationIndex, province.EconomicIndex, province.PopulationRange.x));
    }

    [Theory]
    [InlineData(5, 100, 5, 1)]
    [InlineData(1000, 95, 950, 300)]
    [InlineData(1000, -3, 0, 300)]
    [InlineData(2_000_000_000, 125, int.MaxValue, 600_000_000)]
    public void A_year_taxes_the_old_index_and_scales_it_without_overflow(int index, int change, int expected, int tax)
    {
        using var game = TestGame.Adult();
        Life.Instance.TaskFoodSum = 0;
        var city = new CityData
        {
            AgriculturalIndex = index,
            AgriculturalChange = change,
            AgriculturalTaxes = 30,
        };

        city.NextYear();

        Assert.Equal((expected, tax), (city.AgriculturalIndex, Life.Instance.TaskFoodSum));
    }
}
