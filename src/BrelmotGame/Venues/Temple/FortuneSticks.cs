/*
 * Leads from a question to a drawn lot and its reading, each step passed on as a callback.
 * AskQuestion uses up the year's key, AskForSign draws a grade and plays the stick scene, and
 * Drawn then picks a lot of that grade. With R18 set, the lot appears on a card, is recorded, and
 * its reading is sold; otherwise the reading follows at once, without card, record or price.
 */
using BrelmotGame.Events;
using static BrelmotGame.Venues.Temple.TempleVisit;

namespace BrelmotGame.Venues.Temple;

/// <summary>The year's fortune stick: the question, the drawing, the card and its reading. It changes no stat.</summary>
public static class FortuneSticks
{
    private const int CheapestReading = 1000;
    private const int DearestReading = 5000;

    public static void AskQuestion()
    {
        // Testing the key also marks it as used, which is why backing out of the menu has to
        // reopen it.
        if (!Year.IsFirstDoSomething(YearKeys.AskForSign))
        {
            Tell(T("寺庙"), T("求签需心诚，今年已经求过签了。"));
            return;
        }

        var menu = Ask(T("寺庙"), T("施主，请问所求何事？"));
        // Marriage is no question for a child.
        var questions = Enum.GetValues<AskForSignForWhat>()
            .Where(what => what != AskForSignForWhat.Love || Player.Age >= Person.AdultAge);
        foreach (var what in questions)
            menu.Option(GameUtility.GetAskForWhatDescription(what), () => AskForSign(what));
        // Gives the year's draw back. Once a question is picked the draw is spent, even if the
        // reading is later declined.
        menu.Option(T("我再想想"), () => Year.Reopen(YearKeys.AskForSign));
    }

    private static void AskForSign(AskForSignForWhat what)
    {
        // Settled before the scene plays, so the scene and the lot picked in Drawn share one
        // grade.
        var grade = Utility.Random.GetRandom<AskForSignType>();
        Stage.Current[Layer.Sheets].Add(new StickScene(grade, Drawn));

        void Drawn()
        {
            var lot = Content.GetRandomDrawLotsDescription(grade);
            if (BuildConfiguration.Instance.R18)
                AskForSignCallBack(lot, what);
            else
                ShowAskForSignResult(lot, what);
        }
    }

    private static void AskForSignCallBack(LotResult lot, AskForSignForWhat what)
    {
        Stage.Current[Layer.Sheets].Add(new FortuneCard(lot, () => OfferReading(lot, what)));
        Notice.Record(
            T("我在寺庙中求到了{0}{1} {2}", lot.NumberText(), GameUtility.GetAskForSignDescription(lot.Type), lot.Key)
        );
    }

    private static void OfferReading(LotResult lot, AskForSignForWhat what)
    {
        // Drawn once per offer, from 1,000 to 5,000 with both ends possible. Pay captures it, so
        // the sum charged is the sum quoted.
        var price = Utility.Random.GetRandomInclusive(CheapestReading, DearestReading);
        Ask(T("解签"), T("施主，解签需支付{0}", GameUtility.GetMoneyDesc(price)))
            .Option(T("解签"), Pay)
            .Option(T("算了"));

        void Pay()
        {
            // A purse that falls short gets the notice passed in here, and no reading.
            if (Player.Purse.TryCharge(price, ShortOfMoney(T("求签"))))
                ShowAskForSignResult(lot, what);
        }
    }

    /// <summary>
    /// AskForResult has to hold an entry for the question asked, since looking up a missing key
    /// throws.
    /// </summary>
    private static void ShowAskForSignResult(LotResult lot, AskForSignForWhat what) =>
        Notice.Put(
            Question
                .Tell(
                    DialogStyle.Activity,
                    lot.Key + (IsEnglish ? "\n" : " ") + GameUtility.GetAskForSignDescription(lot.Type)
                )
                .WithIcon(ActivitiesType.Temple)
                .WithScene("Temple/Reading")
                .Widget(Theme.Body(T("<b>诗意：</b>{0}", lot.Poetic)))
                .Widget(Theme.Body(T("<b>解曰：</b>{0}", lot.Understand)))
                .Widget(
                    Theme.Body(
                        T("<b>所求为{0}：</b>{1}", GameUtility.GetAskForWhatDescription(what), lot.AskForResult[what])
                    )
                )
        );
}
