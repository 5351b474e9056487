namespace BrelmotGame.Relations;

/// <summary>A person as one choice among several.</summary>
public sealed class PersonTile(Person person, string badge = "")
    : ItemTile(new AvatarIcon(person.Avatar, 140).Centered(), $"{person.Kin} {person.ShownName}", badge: badge);
