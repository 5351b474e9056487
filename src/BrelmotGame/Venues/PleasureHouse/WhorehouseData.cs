namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>What a life knows of one house: the courtesans met, and the boards still face down this year.</summary>
[Saved]
public sealed class WhorehouseData
{
    public const int BoardsPerYear = 6;
    private const int OldestInHouse = 34;

    public List<WhoreData> WhoreDataList { get; set; } = [];
    public int RemainingSellArtCount { get; set; } = BoardsPerYear;
    public int RemainingSellBodyCount { get; set; } = BoardsPerYear;

    public int RemainingShowCount(bool isSellBody) => isSellBody ? RemainingSellBodyCount : RemainingSellArtCount;

    /// <summary>Adds the courtesan behind a board, which uses that board up.</summary>
    public void AppendWhore(WhoreData courtesan)
    {
        if (WhoreDataList.Contains(courtesan))
            return;
        WhoreDataList.Add(courtesan);
        if (courtesan.SellBody)
            RemainingSellBodyCount--;
        else
            RemainingSellArtCount--;
    }

    public void NextYear(Whorehouse? house)
    {
        RemainingSellArtCount = RemainingSellBodyCount = BoardsPerYear;
        WhoreDataList.RemoveAll(courtesan => Life.Instance.FindPerson(courtesan.PersonId) is not { IsDeath: false });
        foreach (var courtesan in WhoreDataList.Where(courtesan => !courtesan.IsRansom))
            courtesan.NextYear(house);
        WhoreDataList.RemoveAll(courtesan => courtesan.Age > OldestInHouse);
    }
}
