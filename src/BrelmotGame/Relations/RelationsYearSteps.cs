using BrelmotGame.Events;

namespace BrelmotGame.Relations;

/// <summary>The family's turns of fortune, and the letters of the year.</summary>
public sealed class RelationsYearSteps : IYearSteps
{
    public IEnumerable<YearStep> Steps =>
        [
            new PersonStep(
                nameof(Person.TakeFamilyTurns),
                140,
                person => person.TakeFamilyTurns(),
                ExceptCourtesans: true
            ),
            new WorldStep(nameof(DeliverLetters), YearPhase.AfterPlayer, 20, DeliverLetters),
            new WorldStep(nameof(AgeLetters), YearPhase.World, 60, AgeLetters),
        ];

    /// <summary>A letter is announced in the year it arrives; one left unread waits at the post station without a word more.</summary>
    private static void DeliverLetters(Life life)
    {
        var arrived = life.Letters.Exists(letter => letter is { IsShow: false, IsRead: false });
        life.Letters.ForEach(letter => letter.IsShow = true);
        if (arrived)
            Notice.Record(T("驿站有你的信件，快去看看吧。"));
    }

    private static void AgeLetters(Life life) => life.Letters.ForEach(letter => letter.PassYear++);
}
