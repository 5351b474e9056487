namespace BrelmotGame.Simulation;

/// <summary>The titles won in the imperial examinations.</summary>
public enum FameRankType
{
    None = 0,
    TongSheng = 1,
    Scholar = 2,
    JieYuan = 3,
    RaisePeople = 4,
    MeetingYuan = 5,
    GongSheng = 6,
    JinShi = 7,
    FlowerVisiting = 8,
    TopOfTheList = 9,
    NumberOneScholar = 10,
}
