namespace BrelmotGame.Items.Chest;

/// <summary>A thing in a money chest that can be handed to the brokers for sale: a deed or investment goods.</summary>
public interface IConsignable
{
    string Name { get; }

    /// <summary>The recorded price, of one unit for goods.</summary>
    long Price { get; }
    bool IsConsignment { get; set; }

    /// <summary>Years that the consignment runs.</summary>
    int ConsignmentYear { get; set; }

    /// <summary>Years that it has run.</summary>
    int AlreadyConsignment { get; set; }

    /// <summary>What a sale pays into the chest.</summary>
    long ConsignmentPrice { get; set; }

    /// <summary>The chance of a sale each year, in percent.</summary>
    int Pro { get; set; }
    int InterestedNumber { get; set; }

    Sprite GetIcon();
}

public static class ConsignableExtensions
{
    /// <summary>Takes the thing off the market. The price that was asked stays on record.</summary>
    public static void EndConsignment(this IConsignable thing)
    {
        thing.IsConsignment = false;
        thing.Pro = thing.InterestedNumber = thing.ConsignmentYear = thing.AlreadyConsignment = 0;
    }
}
