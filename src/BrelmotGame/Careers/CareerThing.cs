namespace BrelmotGame.Careers;

/// <summary>A yearly career action: a small task with a chance of success.</summary>
public sealed class CareerThing
{
    /// <summary>The position among the career's actions.</summary>
    public int Id { get; set; }
    public CareerThingType Type { get; set; }
    public string Name { get; set; } = "";

    /// <summary>The task, or the person to meet. It is set into the sentence of <see cref="OutcomeText"/>.</summary>
    public string Thing { get; set; } = "";

    /// <summary>In percent.</summary>
    public int ProbabilityOfSuccess { get; set; }
    public List<Result> SuccessResults { get; set; } = [];

    /// <summary>Comprehension gained on success; merit for a clerk.</summary>
    public int SuccessComprehension { get; set; }
    public List<Result> FailResults { get; set; } = [];
    public int FailComprehension { get; set; }

    /// <summary>A hint at what is at stake, shown on the action's card.</summary>
    public string PossibleImpact { get; set; } = "";

    public string OutcomeText(bool isSuccess) => isSuccess ? SuccessText() : FailText();

    private string SuccessText() =>
        Type switch
        {
            CareerThingType.ResearchSkills or CareerThingType.StudySkills or CareerThingType.HandlingChores => T(
                "你完成了{0}，获得了新的感悟",
                Thing
            ),
            CareerThingType.MakeMoney => T("你完成了{0}，获得了一笔额外收入", Thing),
            CareerThingType.TryToSee => T("你谒见了{0}，在与其交流中收获了大量感悟", Thing),
            CareerThingType.HandleGovernmentAffairs => T("你完成了{0}，工作能力有了成长", Thing),
            CareerThingType.SeekPoliticalAchievements => T("你{0}，成功谋得一份政绩", Thing),
            CareerThingType.TryGivingGifts => T(
                "你几番波折才见到了{0}，与其饮茶畅谈，说出心中志向，他非常赏识你",
                Thing
            ),
            CareerThingType.AskForAGift => T("{0}登门拜访，你二人志趣相投", Thing),
            _ => "",
        };

    private string FailText() =>
        Type switch
        {
            CareerThingType.ResearchSkills
            or CareerThingType.StudySkills
            or CareerThingType.HandlingChores
            or CareerThingType.MakeMoney => T("你未能完成{0}，请继续努力", Thing),
            CareerThingType.TryToSee => T("你未能谒见{0}，失望而归", Thing),
            CareerThingType.HandleGovernmentAffairs => T("你能力略有不足，{0}频频出错，上官对你颇有微词", Thing),
            CareerThingType.SeekPoliticalAchievements => T("你未能{0}，更使得同僚猜忌", Thing),
            CareerThingType.TryGivingGifts => T("你付出许多努力，还是无缘面见{0}", Thing),
            CareerThingType.AskForAGift => T("{0}登门拜访，只可惜你们志向不同", Thing),
            _ => "",
        };
}
