/*
 * Clears the life in three layers, since a new life and an heir forget different amounts. Reset
 * empties the registry and renews the save slot, and must run before NewLife. NewLife then calls
 * ResetWorld and ResetPlayersState, while Inherit calls only the latter. A new field of Life has
 * to be cleared in the layer that matches how long it should last.
 */
using BrelmotGame.Items.Chest;

namespace BrelmotGame.Simulation;

public sealed partial class Life
{
    /// <summary>Empties the registry for a new life, which gets a save slot of its own.</summary>
    public void Reset()
    {
        m_Guid = NewGuid();
        Persons.Clear();
        // Self caches the player it finds, so the old one would still be returned after Persons is
        // emptied.
        m_Self = null;
        Language = Game.Localization.Language;
        // Ids can restart at 0 only because Persons is empty by now; PutInto adds under the next
        // id, and a duplicate key would throw.
        Index = AssetIndex = 0;
        CricketSession = DrawCricketSession();
        Game.CenterControl.SaveGuidKey = m_Guid;
    }

    public void InitCultureThingMarket() =>
        CultureThingMarket = DataBase
            .GetDatabase<CashBoxDatabase>()
            .CultureThings.ConvertAll(thing => new CultureThingMarket(thing.Id));

    /// <summary>Forgets the world, which an heir would keep.</summary>
    private void ResetWorld()
    {
        CityData = null;
        YearNumber = "";
        AnimalPrice = [];
        LastYearAnimalPrice = [];
        // Chests are keyed by holder's id, and ids restart in a new life, so an old chest would
        // fall to whoever gets the same number.
        CashBoxes = [];
        InitCultureThingMarket();
    }

    /// <summary>Forgets what belonged to the last player, at a new life and at an heir's alike.</summary>
    private void ResetPlayersState(TalentValue talents)
    {
        TalentValue = talents;
        AdditionalLife = 0;
        AnalyticsData = new();
        CricketCompetitionInfo = new();
        CompleteTaskList = [];
        CanUploadLog = true;
        TombInfo = "";

        EventTimeline.ResetList();
        EventInfo.Reset();
        RunningBusinessEventInfo = new();
        EventForOtherInfo = new();
        NoEventsForSeveralConsecutiveYears = 0;
        Tags = [];

        IsGoToSchoolForEight = false;
        ExamType = ExamType.None;
        WaitForExam = NeedWaitYear = SpecialOrderProgress = 0;
        FemaleOrderDataList.Clear();

        HasEnterPrison = false;
        PrisonYears = AllPrisonYears = AlreadyPrisonYears = EscapePrisonNumber = 0;
        LeavePrisonReason = LeavePrisonReason.None;

        GovernmentPostYear = 0;
        ResetGoverning();

        IsFirstShowPharmacyGameTips = true;
        MedicalBookUpTimes = MedicalBookUpTimesPerLife;
        MedicalBooks = new();
        KnownMedicinalData = [];
        MostEasyPatients = [];
        DelegateUnder = [];

        Son = Daughter = SickCount = DivorceNumber = DivorceSuccessNumber = 0;
        IsAbortion = IsAbandon = false;
        AdoptChild = [];
        Letters = [];
        Party = [];

        Markets = [];
        // NewLife gives the home province its starting favour of 50 to 75 after this, so the order
        // matters.
        RegionalPreference = [];
        ResetWhoreHouse();
        WhorePerson = null;
        BuildHolySpirits = [];
        HasTriggerBlackMarket = IsRefuseBlackMarket = false;
        TotalDonation = WhorehouseConsumption = NumberOfPrey = CricketBattleWinCount = 0;
    }
}
