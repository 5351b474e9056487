/*
 * Finds the placeholders in a text and replaces them with what the variables of a showing hold.
 * TreeReader calls In and CanShow while it reads a text, so a member that cannot be shown is
 * reported then; Fill does its work later, against one showing. Both paths split a match with
 * ToVariable, so they agree on what a placeholder means.
 */
using System.Text.RegularExpressions;

namespace BrelmotGame.Events.Forests;

/// <summary>The <c>{Friend}</c>, <c>{Friend.Age}</c> and <c>{Friend.he}</c> of an event's texts.</summary>
public static partial class Placeholders
{
    private static readonly Dictionary<string, (string Male, string Female)> s_Pronouns = new()
    {
        ["he"] = ("he", "she"),
        ["him"] = ("him", "her"),
        ["his"] = ("his", "her"),
        ["He"] = ("He", "She"),
        ["His"] = ("His", "Her"),
    };

    public static IEnumerable<DataVar> In(string text) =>
        text.Contains('{') ? Pattern().Matches(text).Select(ToVariable) : [];

    public static bool IsPronoun(DataVar placeholder) => s_Pronouns.ContainsKey(placeholder.MemberName);

    /// <summary>Whether the member is something that a text can show.</summary>
    public static bool CanShow(Type owner, DataVar placeholder) =>
        IsPronoun(placeholder)
            ? Members.Find(owner, nameof(Person.Gender)) is not null
            : Members.Find(owner, placeholder.MemberName) is { } member
                && (member.IsNumber || member.Type == typeof(string));

    /// <summary>The text in the current language with its placeholders filled; that of a missing person is left empty.</summary>
    public static string Fill(LocalText text, EventShowing showing) =>
        Pattern()
            .Replace(
                text.ToString(),
                match =>
                {
                    var placeholder = ToVariable(match);
                    // The owner is read first, without the member, so Show never has to deal with
                    // a missing person.
                    return showing.Read(new DataVar(placeholder.Variable)) is { } owner
                        ? Show(owner, placeholder.MemberName)
                        : "";
                }
            );

    private static string Show(object owner, string memberName)
    {
        if (s_Pronouns.TryGetValue(memberName, out var english))
        {
            // Chinese uses one pair for all the pronoun keys; English needs the table, where him
            // and his both become "her". A gender other than Female, null included, gives the male
            // form.
            var (male, female) = IsEnglish ? english : ("他", "她");
            return Members.Read(owner, nameof(Person.Gender)) is Gender.Female ? female : male;
        }
        if (owner is Person { IsAdult: false } && memberName == nameof(Person.Sex))
            return "";
        // Strings are escaped so that their characters are not taken for markup. An age is spelled
        // out in Chinese; in English it falls through to the last arm and shows as a plain number.
        return Members.Read(owner, memberName) switch
        {
            null => "",
            string words => Markup.Escape(words),
            int age when memberName == nameof(Person.Age) && !IsEnglish => GameUtility.GetAgeToChinese(age) ?? "",
            var number => Member.ToWholeNumber(number).ToString(),
        };
    }

    /// <summary>
    /// {Friend} has no second group and becomes Friend with Name; {Friend.Age} becomes Friend with
    /// Age.
    /// </summary>
    private static DataVar ToVariable(Match match) =>
        new(match.Groups[1].Value, match.Groups[2].Success ? match.Groups[2].Value : nameof(Person.Name));

    [GeneratedRegex(@"\{([^{}.]*)(?:\.([^{}]*))?\}")]
    private static partial Regex Pattern();
}
