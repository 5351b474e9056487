namespace BrelmotGame.Shell;

/// <summary>A person in a list: portrait, name and a note such as "父亲 · 五十一岁". Children go under the note.</summary>
public class PersonRow(Person person, string note = "", Action? onClick = null)
    : EntryRow(new AvatarIcon(person.Avatar, PortraitSize), Markup.Escape(person.Name), onClick, note)
{
    private const float PortraitSize = 148;

    /// <summary>Joins the facts of a note, leaving out empty ones.</summary>
    public static string Facts(params IEnumerable<string?> facts) =>
        string.Join(" · ", facts.Where(fact => !string.IsNullOrEmpty(fact)));
}
