/*
 * Turns each numeric stat into a translated phrase for display. Every method is a switch whose
 * arms are tried from the top, so each arm needs only its upper bound, and the last takes whatever
 * is left. The arms must stay in rising order. Some stats exclude the bound and others include it:
 * a Physique of 20 falls in the second band, but a Cooking of 20 is still in the first.
 */
namespace BrelmotGame.Simulation;

// A phrase for each band of each stat.
public sealed partial class Person
{
    /// <summary>
    /// Girls share the wording used for males until they are adults.
    /// </summary>
    private bool IsGrownWoman => Gender == Gender.Female && IsAdult;

    /// <summary>Old enough for bad conduct to be called wicked rather than wayward.</summary>
    private bool IsAnswerable => Age > 14;

    /// <summary>
    /// Ten bands of ten; anything below 10, negative values included, takes the first phrase.
    /// </summary>
    public string GetMoodDescribe() =>
        Mood.Value switch
        {
            < 10 => T("心如死灰"),
            < 20 => T("黯然神伤"),
            < 30 => T("怅然若失"),
            < 40 => T("百无聊赖"),
            < 50 => T("心境平和"),
            < 60 => T("心满意足"),
            < 70 => T("乐以忘忧"),
            < 80 => T("喜不自胜"),
            < 90 => T("乐不可支"),
            _ => T("欣喜若狂"),
        };

    public string GetKnowledgeDescribe() =>
        Knowledge.Value switch
        {
            < 10 => T("目不识丁"),
            < 20 => T("读书识字"),
            < 30 => T("咬文嚼字"),
            < 40 => T("才疏学浅"),
            < 50 => T("博闻强识"),
            < 60 => T("登堂入室"),
            < 70 => T("出口成章"),
            < 80 => T("满腹经纶"),
            < 90 => T("学富五车"),
            _ => T("博古通今"),
        };

    /// <summary>
    /// Only some bands differ by person: at 55 a grown woman gets the first phrase of the pair and
    /// everyone else the second, while 45 reads the same for all.
    /// </summary>
    public string GetLooksDescribe() =>
        Looks.Value switch
        {
            < 10 => T("獐头鼠目"),
            < 20 => T("斜头歪脑"),
            < 30 => T("灰容土貌"),
            < 40 => IsGrownWoman ? T("面黄肌瘦") : T("其貌不扬"),
            < 50 => T("平平无奇"),
            < 60 => IsGrownWoman ? T("明眸皓齿") : T("眉清目秀"),
            < 70 => IsGrownWoman ? T("亭亭玉立") : T("风度翩翩"),
            < 80 => IsGrownWoman ? T("婀娜多姿") : T("玉树临风"),
            < 90 => IsGrownWoman ? T("倾国倾城") : T("风姿卓绝"),
            _ => IsGrownWoman ? T("美若天仙") : T("恍若天人"),
        };

    public string GetPhysiqueDescribe() =>
        Physique.Value switch
        {
            < 20 => T("弱如扶病"),
            < 40 => T("弱不禁风"),
            < 60 => T("蒲柳之姿"),
            < 80 => T("松柏之质"),
            _ => T("四体通泰"),
        };

    public string GetEqDescribe() =>
        Eq.Value switch
        {
            < 20 => T("愣头愣脑"),
            < 40 => T("不经世故"),
            < 60 => T("拿云握雾"),
            < 80 => T("左右逢源"),
            _ => T("八面玲珑"),
        };

    /// <summary>
    /// Age matters only below 30: at 25, someone aged 14 gets the milder phrase and someone aged 15
    /// the harsher. The band from 30 up to 50 is twice as wide as its neighbours.
    /// </summary>
    public string GetVirtueDescribe() =>
        Virtue.Value switch
        {
            < 10 => IsAnswerable ? T("恶贯满盈") : T("为所欲为"),
            < 20 => IsAnswerable ? T("阴险狡诈") : T("离经叛道"),
            < 30 => IsAnswerable ? T("唯利是图") : T("不学无术"),
            < 50 => T("中庸无为"),
            < 60 => T("足履实地"),
            < 70 => T("贤良方正"),
            < 80 => T("仁人义士"),
            < 90 => T("冰清玉粹"),
            _ => T("高山景行"),
        };

    public string GetCookingDescribe() =>
        Cooking.Value switch
        {
            <= 20 => T("一窍不通"),
            <= 40 => T("笨手笨脚"),
            <= 60 => T("平淡无奇"),
            <= 80 => T("炉火纯青"),
            _ => T("回味无穷"),
        };

    /// <summary>
    /// Bounds are included here, so exactly 50 belongs to the fifth band, unlike Knowledge, where
    /// 50 starts the sixth.
    /// </summary>
    public string GetTalentDescribe() =>
        Talent.Value switch
        {
            <= 10 => T("一窍不通"),
            <= 20 => T("呆若木鸡"),
            <= 30 => T("笨手笨脚"),
            <= 40 => T("差强人意"),
            <= 50 => T("平淡无奇"),
            <= 60 => T("得心应手"),
            <= 70 => T("出类拔萃"),
            <= 80 => T("超逸绝伦"),
            <= 90 => T("首屈一指"),
            _ => T("德艺双馨"),
        };

    /// <summary>
    /// The age check must stay the first arm; it gives minors an empty text whatever the value.
    /// </summary>
    public string GetSexDescribe() =>
        Sex.Value switch
        {
            _ when !IsAdult => "",
            <= 10 => T("呆若木鸡"),
            <= 20 => T("生涩懵懂"),
            <= 30 => T("一孔之见"),
            <= 40 => T("深入浅出"),
            <= 50 => T("念念不忘"),
            <= 60 => T("心灵手巧"),
            <= 70 => T("翻云覆雨"),
            <= 80 => T("颠鸾倒凤"),
            <= 90 => T("技压群芳"),
            _ => T("登峰造极"),
        };
}
