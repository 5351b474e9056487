using BrelmotGame.Events;
using BrelmotGame.Property;
using BrelmotGame.Property.Land;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

/// <summary>The state buys a slice of a great landowner's fields.</summary>
public static class LandAcquisition
{
    public const int LeastAcres = 100;
    private const int MostAcresTaken = 2000;

    /// <summary>The yearly chance: one percent for a hundred acres and one more for each further digit.</summary>
    public static int Percent(long acres) => (int)Math.Log10(acres) - 1;

    /// <summary>How much the state wants: two percent for each digit.</summary>
    public static long Quota(long acres) => Math.Min(acres * 2 * ((int)Math.Log10(acres) + 1) / 100, MostAcresTaken);

    public static void Carry(Person owner, long acresOwned)
    {
        Life.Instance.YearData.IsLandAcquisition = true;
        var quota = Quota(acresOwned);
        var ratePercent = GetRandomInclusive(80, 110);
        long taken = 0;
        long pay = 0;

        var fields = new Queue<KeyValuePair<string, FieldsData>>(owner.HaveFields);
        while (taken < quota && fields.TryDequeue(out var entry))
        {
            var field = entry.Value;
            var acres = field.Number / 100 + 1;
            field.Shrink(acres);
            taken += acres;
            pay += field.Price * acres * ratePercent / 100;
            if (field.Number < 1)
                owner.HaveFields.Remove(entry.Key);
            else
                fields.Enqueue(entry);
        }

        owner.Purse.Receive(pay);
        var decree = DataBase.GetDatabase<DescriptionDatabase>().GetRandomLandAcquisitionDescription();
        Notice
            .TellAndRecord(
                DialogStyle.Assets,
                decree.Title,
                Utility.Text.Format(decree.Text, taken, GameUtility.GetMoneyDesc(pay))
            )
            .WithIcon(AssetsType.Fields);
    }
}
