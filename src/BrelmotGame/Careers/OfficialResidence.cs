/*
 * Swaps the government house on a person's house list: Grant finds the row for the post's rank,
 * removes any old house through TakeBack and puts the new one in its place.
 */
using BrelmotGame.Property.Houses;

namespace BrelmotGame.Careers;

/// <summary>The house that goes with a post. A person holds at most one.</summary>
public static class OfficialResidence
{
    public static void Grant(Person holder, GovernmentPost post, string title)
    {
        // A rank without a row returns before anything is taken, so a house held from an earlier
        // post stays.
        var rows = DataBase.GetDatabase<GovernmentPostDatabase>().GovernmentRealEstates;
        if (rows.Find(residence => residence.Rank == post.Rank) is not { } row)
            return;

        var place = holder.NowStayAreaData;
        var house = new RealEstateData(
            T("{0}府邸", title),
            row.ID,
            price: 0,
            (place.RegionIndex, place.ProvinceIndex),
            RealEstateType.GovernmentHouse,
            maxPrice: 0,
            row.Rank,
            row.Population,
            isCanBuy: false
        );
        // Read before TakeBack removes the old house, so the new one goes into the same slot; with
        // none held it is -1 and the house goes to the end.
        var position = PositionOf(holder);
        TakeBack(holder);
        holder.HaveHouseList.Insert(position < 0 ? holder.HaveHouseList.Count : position, house);
    }

    public static void TakeBack(Person holder)
    {
        var position = PositionOf(holder);
        if (position < 0)
            return;

        // Kept in a local because its Id is still needed after the removal, to clear the home of
        // those living there.
        var house = holder.HaveHouseList[position];
        holder.HaveHouseList.RemoveAt(position);
        foreach (var resident in Life.Instance.Persons.Values.Where(person => person.LiveInRealEstateId == house.Id))
            resident.LiveInRealEstateId = -1;
    }

    private static int PositionOf(Person holder) =>
        holder.HaveHouseList.FindIndex(house => house.RealEstateType == RealEstateType.GovernmentHouse);
}
