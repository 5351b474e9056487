/*
 * Rewrites the short forms of conditions, results and variables as a method name followed by its
 * arguments, still as text. Read passes a line to SpellCondition, SpellResult or SpellVariable and
 * takes the answer apart word by word; on null it reads the line itself as a method call. Locate
 * finds the member that a path means, and its type steers the choice of method. Whether the tree's
 * variables are present decides between the methods for events and those for rows.
 */
namespace BrelmotGame.Events.Scripting;

// Each method spells a short form out, or gives null for a text that is none.
public sealed partial class ScriptReader
{
    /// <summary>
    /// Has the kind/career/job form that ReadValue takes apart for a ChooseCareer: EarnALiving, 10
    /// and 0.
    /// </summary>
    private const string Monkhood = "EarnALiving/10/0";

    private bool InEvent => variables is not null;

    /// <summary>
    /// Empty entries are dropped because the patterns below count words; a text put back by Join
    /// therefore has single spaces.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static string Join(string[] words) => string.Join(' ', words);

    /// <summary>
    /// The ages must be one word: "man 30..50" becomes "MyRandomStranger Male 30..50", while "man
    /// 30 .. 50" fits no arm.
    /// </summary>
    private static string? SpellVariable(string text) =>
        Words(text) switch
        {
            ["man" or "boy", var ages] => $"MyRandomStranger Male {ages}",
            ["woman" or "girl", var ages] => $"MyRandomStranger Female {ages}",
            ["person", var ages] => $"MyRandomStrangerNoGender {ages}",
            ["monk", var ages] => $"MyRandomStrangerOnJob Male {ages} {Monkhood}",
            _ => null,
        };

    /// <summary>
    /// Arms are tried from the top, so in a row "exists" and "alive" become a presence test before
    /// the event arms are reached. A call without arguments is a single word too; without the test
    /// for a method name on the last form, it would be looked up as a member.
    /// </summary>
    private string? SpellCondition(string text) =>
        Words(text) switch
        {
            ["chance", var percent] => $"GetProbability {percent}",
            ["tag", var tag] => $"HaveTag {tag}",
            ["not", "tag", var tag] => $"IsHaveTag {tag} false",
            ["career", var row] => $"PersonCareerIs Me.CareerPath {row} true",
            ["not", "career", var row] => $"PersonCareerIs Me.CareerPath {row} false",
            ["has", var path] => SpellPresence(path, true),
            ["no", var path] => SpellPresence(path, false),
            [var who, "exists" or "alive"] when !InEvent => SpellPresence(who, true),
            [var who, "exists"] => $"PersonIsNull {who}",
            [var who, "alive"] => $"PersonIsDeath {who} false",
            [var who, "dead"] => $"PersonIsDeath {who} true",
            [var who, "here"] => $"PersonBoolProperty {who}.{Members.IsHere}",
            [var who, "away"] => $"PersonBoolProperty {who}.{Members.IsAway}",
            ["not", var path] => ByPlace("PersonBoolPropertyIsTrue", "PersonSelfOfBoolIsTrue", path, "false"),
            [var path, var sign and ("==" or "!=" or ">=" or "<=" or ">" or "<" or "in" or "outside"), var value] =>
                SpellComparison(path, sign, value),
            [var path] when !Function<Condition>.Methods.ContainsKey(path) => ByPlace(
                "PersonBoolProperty",
                "PersonSelfOfBool",
                path
            ),
            _ => null,
        };

    private string SpellPresence(string path, bool present) =>
        Locate(path).Member.IsList
            ? ByPlace("PersonHaveBrotherAndSister", "PersonHavePersonList", path, present)
            : ByPlace("PersonHaveBrotherOrSister", "PersonHaveThePerson", path, present);

    /// <summary>
    /// Lists and plain values keep their sign and value, to be read later as a comparison. An enum
    /// is turned into the names that pass.
    /// </summary>
    private string SpellComparison(string path, string sign, string value)
    {
        var (argument, member) = Locate(path);
        if (member.IsList)
            return $"Count {argument} {sign} {value}";
        if (!member.Type.IsEnum)
            return ByPlace("PersonIntProperty", "PersonSelf", path, $"{sign} {value}");

        // With the names A, B and C, "!= B" admits A and C. The value goes through Plain first, to
        // get the spelling that Enum.GetNames uses.
        var admitted = sign switch
        {
            "==" or "in" => value.Split('/'),
            "!=" => [.. Enum.GetNames(member.Type).Except([Plain(member.Type, value).ToString()!])],
            _ => throw Fault($"{member.Name} is compared with ==, != or in"),
        };
        // A single admitted name may go to a method for that member; what no arm takes goes to the
        // general test as numbers, so names with the values 1 and 3 become "1/3". The LifeStatus
        // arm passes on the written value and a flag, and must keep "in" out, which would set the
        // flag to False just as "!=" does.
        return (member.Name, admitted) switch
        {
            (nameof(Person.Gender), [var one]) => InEvent
                ? $"Gender {argument} {one}"
                : $"PersonSelfOfGenderIsTrue {argument} {one} true",
            (nameof(Person.SchoolType), [var one]) when InEvent => $"PersonSchoolType {argument} {one}",
            (nameof(Person.LifeStatus), _) when InEvent && sign != "in" =>
                $"IsGotoSchool {argument} {value} {sign == "=="}",
            (nameof(Person.Appellation), [var one]) when !InEvent => $"PersonSelfOfAppellation {argument} {one}",
            (nameof(Person.Appellation), _) when !InEvent =>
                $"PersonSelfOfManyAppellation {argument} {string.Join('/', admitted)}",
            _ => ByPlace(
                nameof(Condition.PersonKindIs),
                nameof(Condition.PersonSelfOfKind),
                path,
                string.Join('/', admitted.Select(name => Convert.ToInt32(Plain(member.Type, name))))
            ),
        };
    }

    /// <summary>
    /// A method name at the start wins over the short forms. "cure all" must stand before "cure",
    /// which would otherwise take "all" for an argument. "item 3" goes round once more as "item 3
    /// 1". The last form needs a sign: "+5" is a change, but a bare "5" gives null.
    /// </summary>
    private string? SpellResult(string text) =>
        Words(text) switch
        {
            [var first, ..] when Function<Influence>.Methods.ContainsKey(first) => null,
            ["tag", var tag] => $"AddTag {tag}",
            ["max", var stat, var amount] =>
                $"{(amount.Contains("..") ? "ChangedRandomUpperLimitOfLife" : "ChangedUpperLimitOfLife")} {OwnMember(stat)} {amount}",
            ["cure", "all", .. var chance] => $"InfluencePersonSelfCureOfAllSick {Join(chance)}",
            ["sick", .. var rest] => InEvent
                ? $"InfluenceSick Me {Join(rest)}"
                : $"InfluencePersonSelfSick {Join(rest)}",
            ["cure", .. var rest] => InEvent
                ? $"InfluenceCure Me {Join(rest)}"
                : $"InfluencePersonSelfCure {Join(rest)}",
            ["wronged", .. var rest] => $"InfluenceInjustice Me {Join(rest)}",
            ["item", var row] => SpellResult($"item {row} 1"),
            ["item", var row, var count] => InEvent
                ? $"GiveItem Me {row} {count}"
                : $"GiveDatabaseItem {row} {count} 100",
            ["befriend", var who, var value] => $"BecomeFriends {who} Friend {value}",
            ["prison", .. var rest] => $"InfluencePersonEnterPrison {Join(rest)}",
            ["die", .. var reason] => $"InfluenceSelfOfDeath {Join(reason)}",
            ["city", .. var changes] => $"GoToChangeCityData {Join(changes)}",
            [var who, "sick", .. var rest] => $"InfluenceSick {who} {Join(rest)}",
            [var who, "cure", .. var rest] => $"InfluenceCure {who} {Join(rest)}",
            [var who, "die", .. var reason] => $"InfluencePersonSelfOfDeath {who} {Join(reason)}",
            [var path, ['+' or '-', ..] amount] => SpellChange(path, amount),
            _ => null,
        };

    /// <summary>
    /// A member of type OnIntChanged has the same methods in both places and takes the path as
    /// written; the others go through ByPlace, which completes it.
    /// </summary>
    private string SpellChange(string path, string amount) =>
        (IsFavour: Locate(path).Member.Type == typeof(OnIntChanged), IsRange: amount.Contains("..")) switch
        {
            (true, true) => $"InfluenceCourtesanPersonRandom {path} {amount}",
            (true, false) => $"InfluenceCourtesanPerson {path} {amount}",
            (false, true) => ByPlace("InfluenceRandomPropertyOfInt", "InfluenceRandomPersonSelfOfInt", path, amount),
            (false, false) => ByPlace("InfluencePropertyOfInt", "InfluencePersonSelfOfInt", path, amount),
        };

    /// <summary>Most tests and changes have one method for events and one for database rows.</summary>
    private string ByPlace(string inEvent, string inRow, string path, object? rest = null) =>
        $"{(InEvent ? inEvent : inRow)} {Locate(path).Argument} {rest}";

    /// <summary>A member written alone belongs to the player, or in a row to the own person.</summary>
    private (string Argument, Member Member) Locate(string path)
    {
        if (variables is null)
            return (OwnMember(path), FindMember(typeof(Person), OwnMember(path)));
        // Splits at the first dot only. "Mood" becomes "Me.Mood" here, whereas ReadDataVar takes a
        // word without a dot for a variable, so the spelled-out form must carry the full path.
        var (name, member) = path.Split('.', 2) is [var first, var second] ? (first, second) : (TreeVariables.Me, path);
        return ($"{name}.{member}", FindMember(variables.TypeOf(name, node), member));
    }

    /// <summary>
    /// In a row "Me.Mood" and "Mood" mean the same; a path led by another name stays whole.
    /// </summary>
    private static string OwnMember(string path) => path.Split('.') is [TreeVariables.Me, var member] ? member : path;
}
