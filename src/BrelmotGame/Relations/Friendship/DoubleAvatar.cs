/*
 * Lays out two portraits with a token picture between them, each an avatar above the shown name;
 * the shorter constructor puts the player on the left and picks the token by whether the friend
 * shares the player's gender.
 */
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Friendship;

/// <summary>The player and a friend, with the token of their bond between them.</summary>
public sealed class DoubleAvatar : Row
{
    public DoubleAvatar(Person friend, float size = 200)
        : this(Player, Pledge.IsSworn(friend) ? "Icon/SafeKnot" : "Icon/LoverHeart", friend, size) { }

    public DoubleAvatar(Person left, Sprite token, Person right, float size = 200)
        : base(Theme.Gap, Align.Center) =>
        AddRange([Portrait(left, size), new Picture(token, 120), Portrait(right, size)]);

    private static Column Portrait(Person person, float size) =>
        new(8) { new AvatarIcon(person.Avatar, size).Centered(), Theme.Note(person.ShownName).Centred() };
}
