using BrelmotGame.Property.Geography;

namespace BrelmotGame.Careers;

/// <summary>Who goes along when the head of a family moves to another province.</summary>
public static class Household
{
    private const int MarriedChildFollowsPercent = 25;

    /// <summary>Settles an official in an area, with carriage and family.</summary>
    public static void FollowTo(CityData area, Person person)
    {
        if (DataBase.GetDatabase<CityDataBase>().GetRandomCity(area) is not { } place)
            return;

        person.AreaData = place;
        person.NowStayAreaData = place;
        person.EquipmentCar?.LocationId = (place.RegionIndex, place.ProvinceIndex);
        MoveFamily(person, place.RegionIndex, place.ProvinceIndex);
        // The header names the province where the player stays.
        if (person.IsSelf())
            ScreenNews.Changed(Shown.Header);
    }

    /// <summary>Moves the family of a person who is already in the province.</summary>
    public static void MoveForRelationship(Province province, Person person) =>
        MoveFamily(person, province.RegionId, province.Id);

    private static void MoveFamily(Person head, int region, int province)
    {
        // The spouses go first: a child follows because its other parent has arrived.
        foreach (var concubine in head.Concubine)
            Move(concubine);
        Move(head.Lover);

        foreach (var child in head.Children.Where(child => BelongsWith(head, child)))
        {
            if (child.Lover is not null && !Utility.Random.Probability(MarriedChildFollowsPercent))
                continue;
            Move(child);
            if (child.Lover is null)
                continue;
            Move(child.Lover);
            foreach (var grandchild in child.Children)
            {
                Move(grandchild);
                Move(grandchild.Lover);
            }
        }

        void Move(Person? person)
        {
            person?.GotoOtherCity(region, province);
            person?.GotoOtherNowStayCity(region, province);
        }
    }

    private static bool BelongsWith(Person head, Person child)
    {
        var otherParent = head.Gender == Gender.Male ? child.Mother : child.Father;
        return child.Appellation is Appellation.FosterSon or Appellation.FosterDaughter
            || (
                otherParent?.NowStayAreaData is { } place
                && place.RegionIndex == head.NowStayAreaData.RegionIndex
                && place.ProvinceIndex == head.NowStayAreaData.ProvinceIndex
            );
    }
}
