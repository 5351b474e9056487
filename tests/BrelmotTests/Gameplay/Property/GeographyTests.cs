/*
 * Guards the map of regions, provinces, prefectures and counties, both as data and as the country
 * built from it. Some tests walk a generated country or reload it, one builds a tiny database by
 * hand, and others run the content checks on altered copies of the real data. Places are tied
 * together by index and by name, so the tests mainly look for the two drifting apart. The last two
 * cover the figures attached to a place: its population and economy, and its yearly tax.
 */
using BrelmotGame.Foundation;
using BrelmotGame.Property.Geography;
using BrelmotTools.Checks;

namespace BrelmotTests.Gameplay.Property;

public sealed class GeographyTests
{
    private static CityDataBase Geography => DataBase.GetDatabase<CityDataBase>();

    [Fact]
    public void Every_county_is_placed_in_its_own_prefecture_also_after_loading()
    {
        using var game = TestGame.Adult();
        var home = game.Player.AreaData.Name;
        // Moves the player's current city to a known spot, whose path of indexes (0, 1, 2, 1) must
        // be found again after the reload. The home is set separately and must not follow.
        Life.Instance.CityData = Life.Instance.TheCountry.Areas[0].ProvinceData[1].MunicipalityData[2].VillageData[1];

        game.Restart();

        Assert.Matches("^.+省.+府$", home);
        Assert.Equal(home, game.Player.AreaData.Name);
        var seat = Geography.GetRandomCity(Life.Instance.CityData)!;
        Assert.Equal((0, 1, 2, 1), (seat.RegionIndex, seat.ProvinceIndex, seat.MunicipalityIndex, seat.VillageIndex));
        // Checks the whole country, since a county filed under a neighbouring prefecture would
        // only show up in that one place.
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

    [Fact]
    public void A_county_is_one_of_its_own_prefecture_and_none_is_drawn_twice()
    {
        using var game = TestGame.Adult();
        // One prefecture row with two possible names, and the county rows listed in the opposite
        // order. Only matching by the prefecture's name gives the right counties; matching by
        // position would swap them.
        var geography = new CityDataBase
        {
            Regions = [new Region { Provinces = [new Province()] }],
            Municipality =
            [
                new Municipality
                {
                    RegionsPara = new() { Region = 0, Province = 0 },
                    FirstWord = [new("泉州"), new("汀州")],
                    SecondWord = [""],
                },
            ],
            Village =
            [
                new Village
                {
                    Prefecture = new("汀州"),
                    FirstWord = ["长汀", "宁化"],
                    SecondWord = [""],
                },
                new Village
                {
                    Prefecture = new("泉州"),
                    FirstWord = ["晋江", "南安", "惠安"],
                    SecondWord = [""],
                },
            ],
        };
        geography.Village.ForEach(row => row.MunicipalityPara.Municipality = 0);
        // Called once all rows are complete, and before anything is drawn, as it prepares the
        // tables for lookup.
        geography.OnLoaded();
        // Each list is written in sorted order because it is compared with a sorted result.
        Dictionary<string, string[]> own = new()
        {
            ["泉州府"] = ["南安县", "惠安县", "晋江县"],
            ["汀州府"] = ["宁化县", "长汀县"],
        };

        // If both names are equally likely, 20 draws miss one of them about once in 500,000 runs.
        // Five counties are asked for where only three or two exist, so a repeated name would show
        // up as an extra entry.
        var drawn = Enumerable
            .Range(0, 20)
            .Select(_ => geography.GetMunicipalityData(0, 0))
            .Select(prefecture => (prefecture.Name, Counties: geography.GetVillageData(prefecture, 5)))
            .ToList();

        Assert.Equal(own.Keys.Order(), drawn.Select(draw => draw.Name).Distinct().Order());
        Assert.All(drawn, draw => Assert.Equal(own[draw.Name], draw.Counties.Select(county => county.Name).Order()));
    }

    [Fact]
    public void Every_county_of_a_new_country_is_listed_under_the_prefecture_it_lies_in()
    {
        using var game = TestGame.Adult();

        var prefectures = Life
            .Instance.TheCountry.Areas.SelectMany(region => region.ProvinceData)
            .SelectMany(province => province.MunicipalityData)
            .ToList();

        Assert.All(
            prefectures,
            prefecture =>
            {
                // CountyRow is the position of the county row that this prefecture was filled
                // from.
                var row = Geography.Village[prefecture.CountyRow];
                Assert.Equal(row.Prefecture + "府", prefecture.Name);
                // Assert.Subset takes the larger set first: every county shown must come from the
                // row, but not every name in the row has to be used.
                Assert.Subset(
                    row.FirstWord.Select(name => name + "县").ToHashSet(),
                    prefecture.VillageData.Select(county => county.Name).ToHashSet()
                );
            }
        );
    }

    [Fact]
    public void A_life_saved_when_Qiongzhou_was_shown_as_a_province_shows_it_under_Guangdong()
    {
        using var game = TestGame.Adult();
        // Puts the old name into the life that is about to be saved, so that loading has to
        // correct it.
        Life.Instance.TheCountry.Areas[3].ProvinceData[2].Name = "琼州省";

        game.Restart();

        Assert.Equal("广东省", Places.ProvinceName((3, 2)));
    }

    /// <summary>
    /// Each row replaces one piece of the real data to break a single rule, and names the message
    /// that must point to it.
    /// </summary>
    [Theory]
    [InlineData("Prefecture: 泉州 | Quanzhou", "Prefecture: 镇江 | Zhenjiang", "'镇江' is no prefecture of its")]
    [InlineData("Prefecture: 泉州 | Quanzhou", "Prefecture: 福州 | Fuzhou", "'泉州' needs exactly one county row")]
    [InlineData("[晋江 | Jinjiang, ", "[", "'泉州' may have more counties than there are names")]
    [InlineData(
        "Name: 广东 | Guangdong # Hainan",
        "Name: 琼州 | Qiongzhou # Hainan",
        "'琼州' is no province of the Qing"
    )]
    [InlineData("Seat: 宁夏 | Ningxia", "Seat: 兰州 | Lanzhou", "its seat '兰州' must be its only prefecture")]
    [InlineData("        Seat: 顺天 | Shuntian\n", "", "two rows are named '直隶' and neither has a seat")]
    public void A_place_out_of_its_province_or_prefecture_is_pinpointed(string from, string to, string fault)
    {
        var checkout = Directory.CreateTempSubdirectory();
        try
        {
            // Repeats the folder layout below the content root, which is where the check looks for
            // its data.
            var folder = Directory.CreateDirectory(Path.Combine(checkout.FullName, "content", "data", "property"));
            foreach (
                var file in Directory.GetFiles(Path.Combine(ContentFolder.Root, "data", "property"), "CityDataBase.*")
            )
            {
                // The replacement runs over every copied file, and those without the text are
                // copied unchanged.
                var text = File.ReadAllText(file);
                File.WriteAllText(Path.Combine(folder.FullName, Path.GetFileName(file)), text.Replace(from, to));
            }
            var output = new StringWriter();

            // The command reports faults through an exit code of 1 and writes the details to the
            // given writer.
            Assert.Equal(1, CheckCommand.Run(Path.Combine(checkout.FullName, "content"), output));
            Assert.Contains(fault, output.ToString());
        }
        finally
        {
            checkout.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Splitting an empty string gives one empty entry, which is the only second list accepted.
    /// Names are therefore complete in the first list, and a suffix such as 府 is refused because it
    /// is added later.
    /// </summary>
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
        // Equal ends leave only one value to draw. The economic 7 and 101 must come out as
        // population, and the population 3 as economy.
        var row = Geography.GetProvince(0, 0);
        (row.EconomicIndex, row.PopulationIndex, row.EconomicRange) = (new(7, 7), new(3, 3), new(101, 101));

        var province = Geography.GetProvinceData(0)[0];

        Assert.Equal((7, 3, 101), (province.PopulationIndex, province.EconomicIndex, province.PopulationRange.x));
    }

    /// <summary>
    /// Tax is 30 percent of the index before the change, rounded down: 5 gives 1.5 and so 1. The
    /// index is then scaled by the percentage: 1000 at 95 becomes 950, and a negative change stops
    /// at 0. In the last row 2,000,000,000 at 125 would be 2,500,000,000 and is held at
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 5, 1)]
    [InlineData(1000, 95, 950, 300)]
    [InlineData(1000, -3, 0, 300)]
    [InlineData(2_000_000_000, 125, int.MaxValue, 600_000_000)]
    public void A_year_taxes_the_old_index_and_scales_it_without_overflow(int index, int change, int expected, int tax)
    {
        using var game = TestGame.Adult();
        // The sum is shared by the whole life, so it is cleared to leave only this city's tax.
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
