using BrelmotGame.Exams.Papers;

namespace BrelmotGame.Exams.Hall;

/// <summary>The three marks of a palace essay.</summary>
public readonly record struct EssayScores(int Writing, int Emotion, int Idea)
{
    private const int PointsPerMark = 10;
    private const float StatShare = 0.3f;

    /// <param name="theme">The marks of the chosen theme, 1 to <see cref="PalaceExamination.BestChoice"/>.</param>
    /// <param name="style">The marks of the chosen style.</param>
    public static EssayScores Of(Person writer, int theme, int style)
    {
        var (knowledge, virtue, looks) = (
            (int)writer.Knowledge.Value,
            (int)writer.Virtue.Value,
            (int)writer.Looks.Value
        );
        var idea =
            (looks + virtue) * StatShare + (theme + style) * PointsPerMark / Utility.Random.GetRandom(1.5f, 2.5f);
        return new EssayScores(
            (int)(theme * PointsPerMark + (virtue + knowledge) * StatShare),
            (int)(style * PointsPerMark + (looks + knowledge) * StatShare),
            Math.Clamp((int)idea, 0, 100)
        );
    }

    public int CountFrom(int least) => new[] { Writing, Emotion, Idea }.Count(score => score >= least);
}
