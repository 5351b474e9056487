namespace BrelmotGame.Simulation;

public enum SchoolType
{
    None = 0,
    PrivateSchool = 1,
    OfficialSchool = 2,
    ImperialAcademy = 3,

    /// <summary>The school of the palace pharmacy.</summary>
    ShangYaoJu = 4,

    /// <summary>A medical hall, where girls study.</summary>
    Hospital = 5,
}
