/*
 * Numbers the kinds of post that GovernmentPost.Type can hold; renumbering them would change the
 * meaning of any stored number.
 */
namespace BrelmotGame.Careers;

public enum GovernmentPostType
{
    Teacher = 0,
    Master = 1,
    LittleCountyMagistrate = 2,
    CountyMagistrate = 3,
    ThreeOfficers = 4,
    LongZhong = 5,
    SiMa = 6,
    ImperialCensor = 7,
    Prefect = 8,
    ShaoQing = 9,
    ThreeCounsellorsOfState = 10,
    HanlinAcademician = 11,
    SixServants = 12,
    BachelorOfTempleUniversity = 13,
    ThePrimeMinister = 14,
}
