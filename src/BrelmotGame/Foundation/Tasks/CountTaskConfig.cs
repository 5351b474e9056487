using BrelmotGame.Items;

namespace BrelmotGame.Foundation.Tasks;

/// <summary>Completed by doing something often enough, or by reaching a figure.</summary>
public sealed class CountTaskConfig : TaskConfig
{
    public CountTaskType MainKey { get; set; }

    /// <summary>A gender for <c>Age</c>, an animal's id for <c>Hunt</c>, an item for <c>UseItem</c>; otherwise left out.</summary>
    public object? SubKey { get; set; }
    public int Count { get; set; }

    /// <summary>A report replaces the progress instead of adding to it.</summary>
    public bool Overwrite { get; set; }

    public override Task CreateTask() => new CountTask(this);

    internal static CountTaskConfig ReadRow(ContentNode node, ContentReader reader)
    {
        var row = reader.Fill(new CountTaskConfig(), node, nameof(SubKey));
        var subKey = node[nameof(SubKey)];
        row.SubKey = row.MainKey switch
        {
            CountTaskType.Age => reader.Read<Gender>(subKey),
            CountTaskType.UseItem => reader.Read<ItemPara>(subKey),
            _ => reader.Read<long>(subKey),
        };
        return row;
    }
}
