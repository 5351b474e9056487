/*
 * Sorts relations to the player into groups and gives each its title. The groups are separate
 * lists and do not divide the enum between them: a friend, the player, a great-grandchild or a
 * dead spouse is in none of them, so a relation that is no outsider need not be close kin.
 * Outsiders and close kin share no member, while every partner is close kin too. A value added to
 * the enum is in no group and has the fallback title until it is listed here.
 */
using static BrelmotGame.Simulation.Appellation;

namespace BrelmotGame.Simulation;

public static class AppellationExtensions
{
    /// <summary>
    /// The text is looked up at each call, so the title must be asked for again after a change of
    /// language. None and numbers outside the enum fall to the last arm. In-law values are named
    /// after the relative through whom they come, so DaughterInLaw gives the word for a daughter's
    /// husband and SonInLaw the word for a son's wife; swapping them to match the English names
    /// would mislabel both.
    /// </summary>
    public static string GetTitle(this Appellation appellation) =>
        appellation switch
        {
            Stranger => T("陌生人"),
            Friend => T("朋友"),
            Whore => T("风尘女子"),
            Me => T("我"),
            Father => T("父亲"),
            Mother => T("母亲"),
            FatherInLaw => T("岳父"),
            MotherInLaw => T("岳母"),
            BoyFriend => T("男朋友"),
            GirlFriend => T("女朋友"),
            Fiancé => T("未婚夫"),
            Fiancée => T("未婚妻"),
            Husband => T("丈夫"),
            Wife => T("妻子"),
            Concubine => T("知己"),
            SonOfWife => T("嫡子"),
            DaughterOfWife => T("嫡女"),
            FosterSon => T("养子"),
            FosterDaughter => T("养女"),
            Brother => T("哥哥"),
            YoungerBrother => T("弟弟"),
            Sister => T("姐姐"),
            YoungerSister => T("妹妹"),
            Grandson => T("孙子"),
            Granddaughter => T("孙女"),
            OuterGrandson => T("外孙"),
            OuterGranddaughter => T("外孙女"),
            GreatGrandson => T("曾孙"),
            GreatGranddaughter => T("曾孙女"),
            DaughterInLaw => T("女婿"),
            SonInLaw => T("儿媳"),
            GranddaughterInLaw => T("孙女婿"),
            GrandsonInLaw => T("孙媳妇"),
            DeadWife => T("亡妻"),
            DeadHusband => T("亡夫"),
            SonOfConcubine => T("庶子"),
            DaughterOfConcubine => T("庶女"),
            Servant => T("家仆"),
            Mistress => T("外妇"),
            IllegitimateSon => T("私生子"),
            IllegitimateDaughter => T("私生女"),
            Grandfather => T("祖父"),
            GrandMather => T("祖母"),
            Teacher or MyTeacher => T("老师"),
            Apprentice => T("徒弟"),
            Appellation.DelegateUnder => T("手下"),
            OutGrandfather => T("外公"),
            OutGrandMather => T("外婆"),
            Foundling => T("孤儿"),
            FiancéOfChild => T("准女婿"),
            FiancéeOfChild => T("准儿媳"),
            OutGranddaughterInLaw => T("外孙女婿"),
            OutGrandsonInLaw => T("外孙媳妇"),
            FiancéOfGrand => T("准孙女婿"),
            FiancéeGrand => T("准孙媳妇"),
            _ => T("不为人知"),
        };

    /// <summary>Neither the player, nor family, nor a friend.</summary>
    public static bool IsOutsider(this Appellation appellation) =>
        appellation
            is None
                or Stranger
                or Whore
                or Fiancé
                or Fiancée
                or Servant
                or Teacher
                or Apprentice
                or Appellation.DelegateUnder
                or MyTeacher
                or Foundling
                or FiancéOfChild
                or FiancéeOfChild
                or FiancéOfGrand
                or FiancéeGrand;

    /// <summary>
    /// Parents, grandparents, siblings, partners, children and the children's spouses, with the
    /// partner's parents. Grandchildren are left to IsGrandchild, and their spouses, the betrothed
    /// and dead spouses are not counted, nor is the player.
    /// </summary>
    public static bool IsCloseKin(this Appellation appellation) =>
        appellation
            is Father
                or Mother
                or FatherInLaw
                or MotherInLaw
                or Husband
                or Wife
                or Concubine
                or SonOfWife
                or DaughterOfWife
                or FosterSon
                or FosterDaughter
                or Brother
                or YoungerBrother
                or Sister
                or YoungerSister
                or DaughterInLaw
                or SonInLaw
                or SonOfConcubine
                or DaughterOfConcubine
                or Mistress
                or IllegitimateSon
                or IllegitimateDaughter
                or Grandfather
                or GrandMather
                or OutGrandfather
                or OutGrandMather;

    /// <summary>
    /// Children of sons and of daughters alike; great-grandchildren and the spouses of
    /// grandchildren are not included.
    /// </summary>
    public static bool IsGrandchild(this Appellation appellation) =>
        appellation is Grandson or Granddaughter or OuterGrandson or OuterGranddaughter;

    /// <summary>The player's spouse, concubine or mistress.</summary>
    public static bool IsPartner(this Appellation appellation) =>
        appellation is Husband or Wife or Concubine or Mistress;
}
