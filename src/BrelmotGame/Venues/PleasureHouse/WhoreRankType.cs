namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>A courtesan's grade; the lower the number, the higher she stands.</summary>
public enum WhoreRankType
{
    FlowerChief = 0,
    BeautifulWoman = 1,
    BeautyFemale = 2,
    UnderstandFemale = 3,
    BosomFriend = 4,
    SingClearly = 5,
}
