using BrelmotGame.Relations;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    private const int YearsBetweenGreetings = 4;

    private int m_SendGreetingsLetterYearOfParent;
    private int m_SendGreetingsLetterYearOfLover;

    /// <summary>A parent or the spouse who has not seen the player for a while may write, one of them at most.</summary>
    public void ReceiveGreetingsLetter()
    {
        var parentsMayWrite = ++m_SendGreetingsLetterYearOfParent >= YearsBetweenGreetings && !IsVisitParent;
        var spouseMayWrite = ++m_SendGreetingsLetterYearOfLover >= YearsBetweenGreetings && !IsVisitLover;
        var spouse = Lover;

        if (parentsMayWrite && LivingParents.LastOrDefault() is { } parent && Probability(25))
        {
            var text = T(
                "孩子，许久不见不知可好，{0}着实有些想你，若你能有闲时可回家看看，也望你能好好照顾自己。",
                parent.AppellationInSentence()
            );
            GameUtility.NewLetter(parent, LetterType.GreetingsFromOthers, text);
            m_SendGreetingsLetterYearOfParent = 0;
        }
        else if (spouseMayWrite && IsAlive(spouse) && Probability(15))
        {
            var dear = spouse.Gender == Gender.Male ? T("娘子") : T("夫君");
            var text = T(
                "{0}，不知近日来可有照顾好自己，许久未见，着实有些想念。家中并无大碍，有闲时可回家看看，多待些时日。",
                dear
            );
            GameUtility.NewLetter(spouse, LetterType.GreetingsFromOthers, text);
            m_SendGreetingsLetterYearOfLover = 0;
        }

        IsVisitParent = LivingParents.Any(each => each.IsInSameCityOfSelf);
        IsVisitLover = IsAlive(spouse) && spouse.IsInSameCityOfSelf;
    }
}
