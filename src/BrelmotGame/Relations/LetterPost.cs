namespace BrelmotGame.Relations;

/// <summary>Letters to the player, which take as long to come as the road from where they were written.</summary>
public static class LetterPost
{
    /// <summary>Posts a letter to the player, signed by its sender.</summary>
    public static Letter Send(Person sender, LetterType letterType, string msg)
    {
        var origin = sender.NowStayAreaData;
        var letter = Send(origin?.RegionIndex ?? -1, origin?.ProvinceIndex ?? -1, letterType, msg);
        letter.Sender = $"{sender.GetAppellationDescribe()} {sender.Name}";
        return letter;
    }

    /// <summary>Posts an unsigned letter to the player from a province.</summary>
    public static Letter Send(int regionIndex, int provinceIndex, LetterType letterType, string msg)
    {
        var letter = new Letter
        {
            Msg = msg,
            LetterType = letterType,
            CityRegionId = regionIndex,
            CityProvinceId = provinceIndex,
            WriteMonth = 1,
            Month = PostRoad.MonthsFor(PostRoad.KilometresFromPlayer(regionIndex, provinceIndex)),
        };
        Life.Instance.Letters.Add(letter);
        return letter;
    }
}
