using BrelmotGame.Items;

namespace BrelmotGame.Travel.Roads;

public enum Permit
{
    Missing,
    Expired,
    Valid,
}

public static class PermitExtensions
{
    /// <summary>What a guard finds when he asks for a person's papers.</summary>
    public static Permit ShowPermit(this Person person) =>
        person.Backpack.GetItem(ItemType.Equipment).Keys.FirstOrDefault(item => item.Id == ItemIds.TravelPermit) switch
        {
            null => Permit.Missing,
            MissionData { IsBeOverdue: true } => Permit.Expired,
            _ => Permit.Valid,
        };
}
