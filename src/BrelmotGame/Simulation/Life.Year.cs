using BrelmotGame.Careers;
using BrelmotGame.Events;
using BrelmotGame.Property;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Vehicles;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

public sealed partial class Life
{
    private const int ChestHandOverAge = 60;
    private const int SubordinateReviewYears = 6;

    /// <summary>Turns the world one year on, the player first. It ends where the player dies.</summary>
    public void NextYear()
    {
        // Not part of the reset below, which runs after the player's step has set it.
        YearData.IsLandAcquisition = false;
        if (HasPlayer)
        {
            // Whoever is registered during the step first ages next year.
            var others = Persons.Values.Where(person => !person.IsSelf()).ToList();
            Self.NextYear();
            AdvanceCalendar();
            DeliverLetters();
            GrantTalentVehicles();
            CricketSession++;
            if (Self.IsDeath)
                return;

            others.ForEach(AgeOrForget);
        }

        ResetWhetherAccompanied();
        YearData.Reset();
        if (!HasPlayer)
            return;

        ReviewSubordinates();
        AdvanceChests();
        AdvanceMarkets();
        FadeRegionalFavour();
        AdoptChild.RemoveAll(FoundlingHome.LeavesThisYear);
        Letters.ForEach(letter => letter.PassYear++);
        if (Self.IsDeath)
            return;

        GoverningNextYear();
        AdvancePleasureHouses();
        if (Self.Age == 2)
            SwitchLifeStatus(LifeStatus.Childhood);
        DrawAnimalPrices();
        CricketCompetitionInfo.NextYear();
        Party.Clear();
        CountDownTablets();
        YearData.EndReset();
    }

    /// <summary>Closes the year once its events have played.</summary>
    public void NextYearFinish()
    {
        if (Self is { IsDeath: false })
            Self.NextYearFinish();
    }

    public void ResetWhetherAccompanied()
    {
        foreach (var person in Persons.Values)
            person.WhetherAccompanied = false;
    }

    private void AgeOrForget(Person person)
    {
        if (person.Appellation is Appellation.None or Appellation.Stranger)
            RemoveInto(person);
        else
            person.NextYear();
    }

    private void AdvanceCalendar()
    {
        if (++TheCountryYear < GetRandomInclusive(100, 150))
            return;

        YearNumber = DataBase.GetDatabase<DescriptionDatabase>().GetRandomYearNumberDescription();
        TheCountryYear = 0;
    }

    /// <summary>A letter is announced in the year it arrives; one left unread waits at the post station without a word more.</summary>
    private void DeliverLetters()
    {
        var arrived = Letters.Exists(letter => letter is { IsShow: false, IsRead: false });
        Letters.ForEach(letter => letter.IsShow = true);
        if (arrived)
            Notice.Record(T("驿站有你的信件，快去看看吧。"));
    }

    private void GrantTalentVehicles()
    {
        if (Self.Age != Person.AdultAge)
            return;

        var makers = DataBase.GetDatabase<VehiclesAndHorsesDatabase>().VehiclesAndHorsesDevelopers;

        foreach (var gift in TalentValue.AssetParas.Where(asset => asset.Type == AssetsType.VehiclesAndHorses))
        {
            var maker = makers.Find(each => each.Id == gift.DevelopersId);
            if (maker?.VehiclesAndHorses.Find(each => each.ID == gift.AssetId) is { } vehicle)
                Self.AddAsset(vehicle.Create(maker.Id, price: 0));
        }
    }

    private void ReviewSubordinates()
    {
        // A review may dismiss or replace subordinates.
        foreach (var subordinate in DelegateUnder.ToList().Where(each => DelegateUnder.Contains(each)))
        {
            subordinate.IsBeDelegate = false;
            subordinate.Years++;
            if (subordinate.Person is not { } person)
                continue;

            var isOfficer = person.CareerPath.Is(JobType.MedicalOfficer);
            Status.AskForPromotionOfNPCMedical(subordinate, isOfficer);
            if (subordinate.Years >= SubordinateReviewYears && Probability(25))
            {
                subordinate.Years = 0;
                Status.AskForDownOfNPCMedical(subordinate, isOfficer);
            }
        }
    }

    private void AdvanceChests()
    {
        foreach (var chest in CashBoxes.Values.Distinct().ToList())
            chest.NextYearCashBox();

        foreach (var id in CashBoxes.Keys.ToList())
        {
            if (FindPerson(id) is not { } holder)
                CashBoxes.Remove(id);
            else if (
                holder is
                {
                    Age: >= ChestHandOverAge,
                    IsRefuseInheritCashBox: false,
                    LifeStatus: not LifeStatus.Prison,
                    Children.Count: > 0
                }
            )
                HandOverChest(holder);
        }
    }

    private static void HandOverChest(Person holder)
    {
        // With no heir the chest would vanish, and an equally old spouse or brother would hand it back every year.
        if (holder.Heir is not { } heir || (heir.Age >= ChestHandOverAge && !holder.Children.Contains(heir)))
            return;
        if (!holder.IsSelf() || holder.Gender != Gender.Female)
        {
            holder.InheritCashBox();
            return;
        }

        Notice
            .Ask(DialogStyle.Assets, T("继承钱柜"), T("你年事已高，已无精力打理钱柜，是否要将钱柜移交给子女？"))
            .AddOption(T("好"), Agree)
            .AddOption(T("不，我还能撑一段时间~"), Refuse);

        void Agree()
        {
            holder.InheritCashBox();
            Notice.TellAndRecord(DialogStyle.Assets, T("移交"), T("你将钱柜交给了子女打理"));
        }

        void Refuse()
        {
            holder.IsRefuseInheritCashBox = true;
            Notice.TellAndRecord(DialogStyle.Assets, T("拒绝"), T("你拒绝了将钱柜移交给子女"));
        }
    }

    private void AdvanceMarkets()
    {
        Items.Chest.CultureThingMarket.NextYear(CultureThingMarket);
        Markets.ForEach(market => market.NextYear());
    }

    /// <summary>Provinces that the player stays away from forget, down to a floor for birthplace and home.</summary>
    private void FadeRegionalFavour()
    {
        foreach (var (province, favour) in RegionalPreference.ToList())
        {
            if (
                province == ProvinceOf(Self.NowStayAreaData)
                || YearData.SomeYearsReset.ContainsKey(YearKeys.Visited(province.Region, province.Province))
            )
                continue;

            var floor =
                province == ProvinceOf(Self.BirthArea) ? 50
                : province == ProvinceOf(Self.AreaData) ? 25
                : 0;
            RegionalPreference[province] = favour < 1 ? Math.Min(0, favour + 5) : Math.Max(floor, favour - 10);
        }
    }

    private static (int Region, int Province) ProvinceOf(AreaData area) => (area.RegionIndex, area.ProvinceIndex);
}
