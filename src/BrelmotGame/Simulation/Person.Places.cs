using BrelmotGame.Careers;
using BrelmotGame.Events;
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    private static CityDataBase Cities => DataBase.GetDatabase<CityDataBase>();

    /// <summary>Court schools, offices and prison tie a person to where they are.</summary>
    public bool CanMove() =>
        SchoolType is not (SchoolType.ImperialAcademy or SchoolType.ShangYaoJu)
        && !IsBeOfficial
        && !CareerPath.Is(JobType.MedicalOfficer)
        && !(IsInSelfCity && IsAlreadyEnterPerson);

    /// <summary>Moves the home, but not the stay, to another province; false when nothing moved.</summary>
    public bool GotoOtherCity(int regionIndex, int provinceIndex)
    {
        if ((AreaData.RegionIndex == regionIndex && AreaData.ProvinceIndex == provinceIndex) || IsDeath || !CanMove())
            return false;

        AreaData = Cities.GetRandomCity(regionIndex, provinceIndex)!;
        if (IsSelf())
            Life.Instance.ResetWhoreHouse();
        if (CareerPath.HasJob())
            CareerPath.GetJob(this);
        if (HasRelationship() && !IsSelf())
            Notice.Record(T("{0}历经多时终于到了{1}省", KinAndNameInSentence(), ProvinceNameOf(AreaData)));
        return true;
    }

    /// <summary>Moves the stay, and the vehicle in use with it, to a city of that province.</summary>
    public void GotoOtherNowStayCity(int regionIndex, int provinceIndex)
    {
        if (IsDeath || !CanMove())
            return;

        if (EquipmentCar is { } car)
            car.LocationId = (regionIndex, provinceIndex);
        NowStayAreaData = Cities.GetRandomCity(regionIndex, provinceIndex)!;
        if (IsSelf())
            ScreenNews.Changed(Shown.Header);
    }

    private static string ProvinceNameOf(AreaData area) =>
        Cities.Regions[area.RegionIndex].Provinces[area.ProvinceIndex].Name;

    private void ReturnHome() => GotoOtherNowStayCity(AreaData.RegionIndex, AreaData.ProvinceIndex);

    /// <summary>Moves both home and stay to the province of that place.</summary>
    private void SettleNear(AreaData area)
    {
        GotoOtherCity(area.RegionIndex, area.ProvinceIndex);
        GotoOtherNowStayCity(area.RegionIndex, area.ProvinceIndex);
    }
}
