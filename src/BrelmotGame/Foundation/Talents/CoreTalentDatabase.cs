namespace BrelmotGame.Foundation.Talents;

public sealed class CoreTalentDatabase : SerializedDatabase<CoreTalentConfig>
{
    /// <summary>The account keeps talents and stars in one map; ids from here on are stars.</summary>
    public const int FirstId = 10000;

    public CoreTalentConfig? FindTalent(int id) => Tables.Find(star => star.Id == id);

    public override void OnLoaded() => Number(Tables, (star, id) => star.Id = id, FirstId);
}
