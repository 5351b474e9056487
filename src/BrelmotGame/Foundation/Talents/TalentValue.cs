using BrelmotGame.Items;
using BrelmotGame.Property;
using Description = System.ComponentModel.DescriptionAttribute;

namespace BrelmotGame.Foundation.Talents;

/// <summary>
/// The modifiers that a life's talents add up to. Content names these fields, and its values are added to the defaults:
/// a talent that lowers a multiplier carries a negative number.
/// </summary>
[Saved]
public sealed partial class TalentValue
{
    /// <summary>Extra items in each stack of a bag.</summary>
    public int HeapCount;

    /// <summary>Additions to the new player's starting stats.</summary>
    [Description("属性修改")]
    public List<Stat> Stats = [];

    /// <summary>Conditions on the new player's starting stats.</summary>
    [Description("属性修正")]
    public List<StatFix> StatFixes = [];

    /// <summary>Multipliers of the player's stat changes.</summary>
    [Description("修改属性时修正比例")]
    public List<ModifyStatFix> ModifyStatFixes = [];

    /// <summary>Stat changes that move other stats.</summary>
    [Description("修改属性时影响其他属性")]
    public List<ModifyStatInfluenceOther> ModifyStatInfluenceOthers = [];

    /// <summary>Copper coins added to the new player's money at the start of a life.</summary>
    [Description("初始金钱")]
    public long InitialMoney;

    /// <summary>Multiplier of treatment costs.</summary>
    [Description("治病花费 默认1")]
    public float TreatmentCost = 1;

    /// <summary>Chance that the year's first treatment is free.</summary>
    [Description("每年第一次免费治病概率 默认0")]
    public float FirstTreatmentFreeEveryYearProbability;

    /// <summary>Extra time for catching crickets.</summary>
    [Description("额外捉促织时间")]
    public int AdditionalCatchCricketTime;

    /// <summary>Time added when a cricket is caught.</summary>
    [Description("抓住促织时增加额外时间")]
    public int AddTimeWhenCatch;

    /// <summary>Multiplier of the chance of complications.</summary>
    [Description("并发症概率 默认1")]
    public float ComplicationsProbability = 1;

    /// <summary>Extra cure chance of fatal illnesses.</summary>
    [Description("额外死字疾病治愈率提升 默认0")]
    public float DeathSickCureProbability;

    /// <summary>Multiplier of buying prices.</summary>
    [Description("物价倍率 默认1")]
    public float PriceRatio = 1;

    /// <summary>Multiplier of selling prices.</summary>
    [Description("卖出价格倍率 默认1")]
    public float SoldPriceRatio = 1;

    /// <summary>Extra chance that an engagement is broken off.</summary>
    [Description("额外取消订婚概率 默认0")]
    public float AdditionalProbabilityToCancelEngagement;

    /// <summary>Extra chance of death of family members.</summary>
    [Description("额外家人死亡概率 默认0")]
    public float AdditionalProbabilityOfFamilyDeath;

    /// <summary>Multiplier of gains of achievements.</summary>
    [Description("提升政绩倍率 默认1")]
    public float IncreaseAchievementsRatio = 1;

    /// <summary>Multiplier of gains of career comprehension.</summary>
    [Description("提升感悟倍率 默认1")]
    public float IncreaseComprehensionRatio = 1;

    /// <summary>Percentage range applied to a starting salary.</summary>
    [Description("提升初始薪水倍率 默认(100,100)")]
    public Utility.Vector2Int InitIalSalaryIncreaseRange = new(100, 100);

    /// <summary>Percentage range applied to a raise.</summary>
    [Description("提升加薪倍率 默认(100,100)")]
    public Utility.Vector2Int RaiseSalaryIncreaseRange = new(100, 100);

    /// <summary>Multiplier of stat gains when training apprentices.</summary>
    [Description("提升培养徒弟时增加属性倍率 默认1")]
    public float IncreaseModifyApprenticeStatRatio = 1;

    /// <summary>Shift of the schooling age, in years.</summary>
    [Description("求学时间调整 默认0")]
    public int GoToSchoolTimeFix;

    /// <summary>Shift of the age of arranged marriage, in years; nothing fires under 18, whatever the shift.</summary>
    [Description("姻缘时间调整 默认0")]
    public int MarriageTimeFix;

    /// <summary>Range of extra lifespan.</summary>
    [Description("额外寿命 默认(0,0)")]
    public Utility.Vector2Int AdditionalLife;

    /// <summary>Chance of a patron's help in the examinations.</summary>
    [Description("贵人相助 默认0")]
    public float NobleHelpProbability;

    /// <summary>Yearly reduction range of achievements and comprehension.</summary>
    [Description("每年自动减政绩与感悟")]
    public Utility.Vector2Int AutoReduceCareerComprehensionPerYear;

    /// <summary>Yearly change range of relatives' and friends' relationship.</summary>
    [Description("每年主动变更亲人、朋友的好感度 默认(0,0)")]
    public Utility.Vector2Int AutoChangeRelationship;

    /// <summary>Items the child receives with its first bag.</summary>
    [Description("出生获得道具")]
    public List<ItemPara> ItemParas = [];

    /// <summary>Assets granted to the player (vehicles and horses, at age 18).</summary>
    [Description("出生获得资产")]
    public List<AssetPara> AssetParas = [];

    /// <summary>How many female skills a woman can know.</summary>
    [Description("女学技能数量 默认3")]
    public int FemaleSkillCount = 3;

    /// <summary>Chance of a boy among the player's children.</summary>
    [Description("控制男女孩出生的概率 默认0.5 男加女减")]
    public float BirthBoy = 0.5f;

    /// <summary>Extra weights of kinds in the first-birthday grab.</summary>
    [Description("提升抓周类型权重")]
    public List<DrawLotsCollectionWeight> DrawLotsCollectionWeights = [];

    /// <summary>Extra weights of objects in the first-birthday grab.</summary>
    [Description("提升抓周物品权重")]
    public List<DrawLotsWeight> DrawLotsWeights = [];

    /// <summary>Multiplier of gains of a city's favour.</summary>
    [Description("提升城市好感度 默认1")]
    public float IncreaseCityFavorable = 1;

    /// <summary>Favour gains also reach the other cities.</summary>
    [Description("提升其他城市好感度 默认false")]
    public bool IncreaseOtherCityFavorable;

    /// <summary>Chance of a fight with someone.</summary>
    [Description("与人搏斗的触发概率 默认0")]
    public int FightWithPeopleTriggerProbability;

    /// <summary>Goods per slot of a carriage.</summary>
    [Description("马车每格存放的数量 默认15")]
    public int QuantityPerGrid = 15;

    /// <summary>Extra quantity of goods offered for sale.</summary>
    [Description("物资的出售数量 默认0")]
    public int QuantityMaterialsSoldNumber;

    /// <summary>Multiplier of the sale value of crickets.</summary>
    [Description("提升促织的出售价值 默认1")]
    public float PromoteSaleValueOfCricket = 1;

    /// <summary>Multiplier of the sale value of crops.</summary>
    [Description("提升农作物的出售价值 默认1")]
    public float PromoteSaleValueOfCrop = 1;

    /// <summary>Discount at the inn, in percent.</summary>
    [Description("客栈折扣（百分比） 默认0")]
    public int InnConsumptionDiscount;

    /// <summary>The player owns a travel permit from the start.</summary>
    [Description("是否自带路引 默认false")]
    public bool IsBringTravelPermit;

    /// <summary>Extra validity of a travel permit.</summary>
    [Description("路引增长时间 默认0")]
    public int TravelPermitTime;

    /// <summary>Discount on goods and specialties.</summary>
    [Description("购买物资和特产的折扣 默认0")]
    public int BuyMaterialDiscount;

    /// <summary>Discount on reclaiming wasteland.</summary>
    [Description("开垦荒地的折扣 默认0")]
    public int ReclaimWastelandDiscount;

    /// <summary>The player is an unlucky fellow (bad-luck events).</summary>
    [Description("是否是个倒霉家伙 默认false")]
    public bool IsShit;

    /// <summary>Extra chance of the ghost market opening.</summary>
    [Description("提升鬼市出现概率 默认0")]
    public float IncreaseBlackMarketAppearProbability;

    /// <summary>Extra cure chance of non-fatal illnesses.</summary>
    [Description("提升非死字疾病的治愈概率 默认0")]
    public float NotDeathSickCureProbability;

    /// <summary>Shift of the ages at which the avatar changes.</summary>
    [Description("头像变化时间修正 默认0")]
    public int AvatarChangeTimeFix;

    /// <summary>Extra family standing of a man in matchmaking.</summary>
    [Description("男性额外家室等级 默认0")]
    public float AdditionalMaleMatchMakerScore;

    /// <summary>Extra family standing of a woman in matchmaking.</summary>
    [Description("女性额外家室等级 默认0")]
    public float AdditionalFemaleMatchMakerScore;

    /// <summary>Chance of an extra revenue after selling goods, a house or a vehicle.</summary>
    [Description("商品、房、车出售完成获取额外收益的概率(0.01=1%),默认0")]
    public float ExtraRevenueForSale;

    /// <summary>Percentage range of that extra revenue.</summary>
    [Description("出售获取额外单独收益的百分比区间(1=1%),默认0->0")]
    public Utility.Vector2Int ExtraRevenueSection;

    /// <summary>Multiple of the money chest, pleasure house, sworn brotherhood and matchmaker fees (0: not multiplied).</summary>
    [Description("钱柜、青楼、结拜、媒婆介绍费用花费倍数,默认0(不加倍)")]
    public int HighExpensesTimes;

    /// <summary>The popularity talent: adult players make friends each year.</summary>
    [Description("是否开启贪狼的好人缘,默认false")]
    public bool Popularity;

    /// <summary>Chance of leaving a random item to the next life.</summary>
    [Description("留给下一世随机物品的概率(0.01=1%),默认0")]
    public float LeaveRandomLotToNextLife;

    /// <summary>Extra pay of orders of the girls' home school.</summary>
    [Description("闺塾接单获得额外报酬百分比(0.01=1%),默认0")]
    public float WomenEduOrderExtraPercent;

    /// <summary>Extra money from side jobs of a career.</summary>
    [Description("提升职业外快单子的钱币收益报酬百分比(0.01=1%),默认0")]
    public float JobPayMorePercent;

    /// <summary>Extra chance, in percent, of becoming a monk after chatting with the abbot.</summary>
    [Description("提升和住持聊天成为和尚得概率(1=增加1%,最大70),默认0")]
    public int BeBuddhistRateToChat;

    /// <summary>Extra hunting damage.</summary>
    [Description("狩猎伤害提升(0.01=1%),默认0")]
    public float HuntingDamage;

    /// <summary>Extra sale price of prey.</summary>
    [Description("猎物售卖价格提升(0.01=1%),默认0")]
    public float PreySalePrice;

    /// <summary>Extra life of a caught cricket.</summary>
    [Description("促织额外增加的寿命,默认0(不增加寿命)")]
    public int CricketAdditionalLife;

    /// <summary>Slower depreciation of crickets.</summary>
    [Description("降低促织贬值速度(0.01=1%),默认0")]
    public float CricketDepreciationRate;

    /// <summary>Lower vigilance of prey.</summary>
    [Description("降低猎物警惕度(0.01=1%),默认0")]
    public float PreyVigilance;

    /// <summary>More prey spawned in a hunt.</summary>
    [Description("提升猎物刷新数量,默认0(不额外增加)")]
    public int PreyRefreshRate;

    /// <summary>The life's difficulty: the sum of the chosen levels' Difficult; drives the task reward multiplier.</summary>
    public float Difficult;

    /// <summary>The talents used by this life with the level actually used.</summary>
    public List<(int TalentId, int Level)> Talent = [];
}
