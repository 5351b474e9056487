/*
 * Turns the names that content uses for land, houses and provinces into parameter objects. Land is
 * searched for by id or name, while the other two read a pair of numbers and check it against a
 * database first, giving null when there is no such row.
 */
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Land;

namespace BrelmotGame.Property;

/// <summary>How content names land (by id or Chinese name), a house ("developer/house") and a province ("region/province").</summary>
public static class PropertyRows
{
    public static readonly RowFinder Fields = RowFinder.Of<FieldsPara>(at =>
        at.Find((FieldsDatabase db) => db.Fields, row => (row.ID, row.Name), id => new FieldsPara { Field = id })
    );

    public static readonly RowFinder RealEstate = RowFinder.Of<RealEstatePara>(at =>
        at.Pair is var (developer, house) && at.Get<RealEstateDatabase>().FindRealEstate(developer, house) is not null
            ? new RealEstatePara { Developers = developer, RealEstate = house }
            : null
    );

    /// <summary>
    /// Both numbers are list positions counted from zero: "0/2" is the third province of the first
    /// region. A position outside its list yields null.
    /// </summary>
    public static readonly RowFinder Regions = RowFinder.Of<RegionsPara>(at =>
        at.Pair is var (region, province)
        && at.Get<CityDataBase>().Regions.ElementAtOrDefault(region)?.Provinces.ElementAtOrDefault(province) is not null
            ? new RegionsPara { Region = region, Province = province }
            : null
    );
}
