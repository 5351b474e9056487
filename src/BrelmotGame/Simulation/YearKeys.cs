/*
 * Spells the strings under which YearData remembers what has been done. A key works in one of
 * three stores: the yearly marks behind IsFirstDoSomething, the yearly counts behind
 * IsDoSomethingForNumber, or the countdowns in SomeYearsReset. The constants stand for one gate
 * each, while the methods build a separate gate for each person, place, relation or name. Lookup
 * is by the whole string, so two actions that must not block each other need different text. If a
 * spelling changes, marks already saved no longer match, and the action counts as unused.
 */
namespace BrelmotGame.Simulation;

/// <summary>The keys of the gates in <see cref="YearData"/>. Saved lives hold these spellings.</summary>
public static class YearKeys
{
    // Relations and the family
    public const string ArrangeMarriageForMe = "ArrangeMarriageForMe";
    public const string DivorceOfFemale = "DivorceOfFemale";
    public const string AskHusbandForAsset = "AskHusbandForAsset";
    public const string AskHusbandForMoney = "AskHusbandForMoney";
    public const string OpenCashBox = "OpenCashBox";
    public const string ConductFinancialAds = "ConductFinancialAds";
    public const string OpenCirclePanel = "OpenCirclePanel";
    /// <summary>
    /// Separate from OpenCirclePanel, so using up one leaves the other open.
    /// </summary>
    public const string CirclePanelRefresh = "CirclePanelRefresh";

    /// <summary>
    /// Holds the relation and no person id, so everyone who stands in the same relation shares one
    /// gate. The key also depends on how Appellation prints: a change there changes the key.
    /// </summary>
    public static string Greeting(Appellation relation) => $"{relation}Greeting";

    public static string AskForMoney(Appellation relation) => $"{relation}AskForMoney";

    /// <summary>
    /// Differs from AskForMoney only in its ending, which keeps giving to a relation apart from
    /// asking the same relation.
    /// </summary>
    public static string GiveMoney(Appellation relation) => $"{relation}GiveMoney";

    /// <summary>
    /// Person 7 gives "7RelationshipPlayCount". The text after the id starts with a letter, so the
    /// ids 1 and 12 can't run into it and give the same key.
    /// </summary>
    public static string PlayWith(int personId) => $"{personId}RelationshipPlayCount";

    public static string Chat(int personId) => $"{personId}Chat";

    /// <summary>
    /// Here the id comes last, as in "CloseTo7". The position is part of the saved spelling, so
    /// don't bring it into line with the keys that start with the id.
    /// </summary>
    public static string CloseTo(int personId) => $"CloseTo{personId}";

    public static string ShowMyMind(int personId) => $"ShowMyMindToPerson{personId}";

    public static string Banquet(int personId) => $"{personId}Banquet";

    /// <summary>
    /// One gate for each person, apart from the single ArrangeMarriageForMe.
    /// </summary>
    public static string ArrangeMarriage(int personId) => $"{personId}ArrangeMarriageActive";

    /// <summary>
    /// The text doesn't follow the method's name and starts in lower case after the id. Lookup is
    /// case-sensitive, so keep it letter for letter.
    /// </summary>
    public static string ReduceAllowance(int personId) => $"{personId}reduceThisPersonAnnualCustom";

    public static string Adopt(int personId) => $"{personId}Adopt";

    // Careers, government and prison
    public const string DecreeIssued = "DecreeIssued";
    /// <summary>
    /// A second gate beside DecreeIssued: marking one doesn't mark the other.
    /// </summary>
    public const string DecreeIssuedForSeeAds = "DecreeIssuedForSeeAds";
    public const string HandlingFiles = "HandlingFiles";
    public const string SeeHandlingFilesAds = "SeeHandlingFilesAds";
    /// <summary>
    /// A mark that Reset clears with the others, unlike the guids that YearDoCase collects in
    /// CaseName, which Reset leaves alone.
    /// </summary>
    public const string DoCase = "DoCase";
    public const string GiveUpGovernmentPost = "GiveUpGovernmentPost";
    public const string ChangeSelfName = "ChangeSelfName";
    public const string RefreshCareerThing = "RefreshCareerThing";
    public const string Escape = "Escape";
    public const string AppealSentence = "AppealSentence";

    /// <summary>
    /// The underscore keeps the two numbers apart: region 1 with province 23 gives "1_23", and
    /// region 12 with province 3 gives "12_3". Without it both would start with "123" and share a
    /// gate.
    /// </summary>
    public static string DonationForGovernment(int region, int province) => $"{region}_{province}DonationForGovernment";

    /// <summary>
    /// Ends in the same text as the constant AskForRaiseMoney, so an empty job name would give
    /// exactly that key and share its gate.
    /// </summary>
    public static string RaiseInJob(string jobName) => $"{jobName}AskForRaiseMoney";

    // Medicine
    public const string Dispensing = "Dispensing";
    public const string ViewCases = "ViewCases";
    public const string OpenSeeDoctorPanel = "OpenSeeDoctorPanel";
    public const string ObtainingMedicinalMaterials = "ObtainingMedicinalMaterials";
    public const string OfficerFindMedical = "OfficerFindMedical";
    public const string TravelAgainAd = "TravelAgainAd";
    public const string GiveUpForMedical = "GiveUpForMedical";
    public const string AskForRaiseMoney = "AskForRaiseMoney";
    public const string AskForPromotion = "AskForPromotion";
    public const string GetMedicalBookAds = "GetMedicalBookAds";
    public const string GetMedicinalAds = "GetMedicinalAds";
    public const string FreeToCure = "FreeToCure";
    public const string Alchemist = "Alchemist";
    public const string GoToFindAlchemist = "GoToFindAlchemist";
    public const string IsFirstGoToSchool = "IsFirstGoToSchool";
    public const string IsFirstGoToHospitalWork = "IsFirstGoToHospitalWork";

    public static string TeachingPrescription(int personId) => $"{personId}TeachingPrescription";

    /// <summary>
    /// "7Teach" is also the beginning of "7TeachingPrescription", which does no harm while keys are
    /// compared whole. A search by prefix would mix them up.
    /// </summary>
    public static string Teach(int personId) => $"{personId}Teach";

    public static string TrainingContents(int personId) => $"{personId}TrainingContents";

    // Property and shops
    public const string OpenField = "OpenField";
    public const string ShowGetCropsEvent = "ShowGetCropsEvent";
    public const string AuctionHouse = "AuctionHouse";
    public const string GoIntoHerbStore = "GoIntoHerbStore";
    public const string GoIntoBookStore = "GoIntoBookStore";
    public const string GoIntoCricketStore = "GoIntoCricketStore";
    public const string OutCityWithBuyVehiclesAndHorses = "OutCityWithBuyVehiclesAndHorses";

    public static string RefreshNumber(int region, int province) => $"{region}_{province}RefreshNumber";

    /// <summary>
    /// Saved as "Reduce" after the place, whatever the method is called.
    /// </summary>
    public static string SoldSpoiledGoods(int region, int province) => $"{region}_{province}Reduce";

    // Venues, travel, parties, crickets and schooling
    public const string Worship = "Worship";
    public const string UprightTablet = "UprightTablet";
    public const string AskForSign = "AskForSign";
    public const string ChatWithAbbot = "ChatWithAbbot";
    public const string Donation = "Donation";
    public const string MartialArtsMuseum = "MartialArtsMuseum";
    public const string MartialArtsMuseumSeeAds = "MartialArtsMuseumSeeAds";
    public const string AddPhysiqueInMartialArtsMuseum = "AddPhysiqueInMartialArtsMuseum";
    public const string PrivateRoomToPerson = "PrivateRoomToPerson";
    public const string SearchForPeopleInInn = "SearchForPeopleInInn";
    public const string ChatWithPerson = "ChatWithPerson";
    public const string EnterBlackMarket = "EnterBlackMarket";
    public const string FiveGhostGatheringTreasure = "FiveGhostGatheringTreasure";
    public const string SendLetter = "SendLetter";
    public const string SendLetterForAds = "SendLetterForAds";
    public const string FixCarForAds = "FixCarForAds";
    public const string RestInOutside = "RestInOutside";
    public const string DoHomework = "DoHomework";
    public const string ChooseParty = "ChooseParty";
    public const string JoinParty = "JoinParty";
    /// <summary>
    /// Has its own mark, so it is still open once JoinParty is used.
    /// </summary>
    public const string JoinPartyAgain = "JoinPartyAgain";
    public const string CatchCricket = "CatchCricket";
    public const string CatchCricketAgain = "CatchCricketAgain";
    public const string CricketSaleAddDesk = "CricketSaleAddDesk";

    /// <summary>
    /// Built from the name, not an id: two guests of the same name share one gate, and a guest
    /// whose name changes gets a fresh one.
    /// </summary>
    public static string Eating(string guestName) => $"{guestName}Eating";

    public static string Hunting(string ground) => $"{ground}Hunting";

    public static string HuntingAgain(string ground) => $"{ground}HuntingAgain";

    /// <summary>
    /// The spaces belong to the key: teacher 7 gives "Teacher 7 GiveOrder".
    /// </summary>
    public static string GiveOrder(int teacherId) => $"Teacher {teacherId} GiveOrder";

    /// <summary>
    /// The space between the numbers does the work of the underscore elsewhere: type 1 with skill
    /// 12 and type 11 with skill 2 stay different.
    /// </summary>
    public static string LearnFemaleSkill(int skillType, int skillId) => $"LearnFemaleSkill{skillType} {skillId}";

    // Counted uses
    public const string GetAccommodation = "GetAccommodation";
    /// <summary>
    /// For a counted key the caller gives the limit at each call. With a limit of 2, the counts
    /// none, 1 and 2 pass and 3 fails, which makes three uses in a year.
    /// </summary>
    public const string MakingAgent = "MakingAgent";

    // Lasting several years, in SomeYearsReset
    public const string IsBuyCar = "IsBuyCar";
    /// <summary>
    /// The number stored with the key sets how long it lasts. Stored with 3, it counts down to -1
    /// over four new years and is removed at the fifth.
    /// </summary>
    public const string IsBuyHouse = "IsBuyHouse";
    public const string WantMoney = "WantMoney";

    /// <summary>
    /// The bare place, such as "3_12", with no word for the action. It stays distinct only because
    /// no other key in SomeYearsReset has this form.
    /// </summary>
    public static string Visited(int region, int province) => $"{region}_{province}";
}
