namespace BrelmotGame.Foundation.Databases;

/// <summary>A database that is mainly one list of rows.</summary>
public abstract class SerializedDatabase<T> : Database
{
    public List<T> Tables { get; set; } = [];
}
