namespace BrelmotGame.Foundation.Databases;

/// <summary>A database that is mainly one map of rows.</summary>
public abstract class SerializedDicDatabase<TKey, TValue> : Database
    where TKey : notnull
{
    public Dictionary<TKey, TValue> Tables { get; set; } = [];
}
