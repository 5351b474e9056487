using BrelmotGame.Relations;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    /// <inheritdoc cref="LetterPost.Send(Person, LetterType, string)"/>
    public static Letter NewLetter(Person sender, LetterType letterType, string msg) =>
        LetterPost.Send(sender, letterType, msg);

    /// <inheritdoc cref="LetterPost.Send(int, int, LetterType, string)"/>
    public static Letter NewLetter(int regionIndex, int provinceIndex, LetterType letterType, string msg) =>
        LetterPost.Send(regionIndex, provinceIndex, letterType, msg);
}
