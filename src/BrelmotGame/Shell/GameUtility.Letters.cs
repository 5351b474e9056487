using BrelmotGame.Relations;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    /// <summary>Posts a letter to the player, signed by its sender.</summary>
    public static Letter NewLetter(Person sender, LetterType letterType, string msg)
    {
        var origin = sender.NowStayAreaData;
        var letter = NewLetter(origin?.RegionIndex ?? -1, origin?.ProvinceIndex ?? -1, letterType, msg);
        letter.Sender = $"{sender.GetAppellationDescribe()} {sender.Name}";
        return letter;
    }

    /// <summary>Posts an unsigned letter to the player from a province.</summary>
    public static Letter NewLetter(int regionIndex, int provinceIndex, LetterType letterType, string msg)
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
