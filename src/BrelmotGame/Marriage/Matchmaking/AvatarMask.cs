using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>The bamboo blind from behind which a woman sees a suitor: four strips, counted from the top.</summary>
public sealed class AvatarMask
{
    public const int PieceCount = 4;

    private const int OuterPiecePercent = 60;
    private const int EqPerPiece = 33;

    private readonly List<int> m_Covering = [.. Enumerable.Range(0, PieceCount)];

    /// <param name="isRecommended">The elders' favourite is seen with one strip already gone.</param>
    public AvatarMask(bool isRecommended)
    {
        if (isRecommended)
            m_Covering.Remove(m_Covering.GetRandom());
    }

    public IReadOnlyList<int> Covering => m_Covering;
    public bool HasLook { get; private set; }

    /// <summary>A deft peek parts up to two strips, more often those over the hair and collar than those over the face.</summary>
    public void Peek(float eq)
    {
        HasLook = true;
        var pieces = Math.Clamp(eq / EqPerPiece + GetRandomInclusive(-1, 1), 0, 2);
        for (var removed = 0; removed < pieces; removed++)
        {
            var outer = m_Covering.FindAll(piece => piece is 0 or PieceCount - 1);
            var inner = m_Covering.Except(outer).ToList();
            var group = inner.Count == 0 || (outer.Count > 0 && Probability(OuterPiecePercent)) ? outer : inner;
            m_Covering.Remove(group.GetRandom());
        }
    }

    public Widget Over(Avatar avatar, float size) =>
        new Stack { new AvatarIcon(avatar, size) }
            .Holding(m_Covering.Select(piece => new Picture($"Marry/AvatarMask{piece}", size)))
            .Sized(size, size)
            .Centered();
}
