using BrelmotGame.Careers;
using BrelmotGame.Events;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Items.Bag;

/// <summary>What the player can do with the things in the bag, once the choice is made.</summary>
public static class BagActions
{
    private const int MostMeritAYear = 10;

    /// <summary>Only those who practise medicine have somewhere to donate herbs to.</summary>
    public static bool CanDonate =>
        Player.CareerPath.Is(JobType.MedicalJob) || Player.CareerPath.Is(JobType.MedicalOfficer);

    public static int MeritLeft => MostMeritAYear - Life.Instance.YearData.YearAchievements;

    private static Person Player => Life.Instance.Self;

    public static long Proceeds(ItemData item, int count) =>
        (long)(Life.Instance.TalentValue.SoldPriceRatio * (item.Price * count));

    /// <returns>What the player was paid.</returns>
    public static long Sell(ItemData item, int count)
    {
        var proceeds = Proceeds(item, Player.Backpack.RemoveItem(item, count).Removed);
        Player.Purse.Receive(proceeds);
        return proceeds;
    }

    /// <summary>The herbs are taken even when no more merit is to be had this year.</summary>
    public static void Donate(MedicinalData herb, int count)
    {
        var meritEach = herb.Quality switch
        {
            1 or 2 or 3 => herb.Quality,
            4 => 5,
            _ => 0,
        };
        var given = Player.Backpack.RemoveItem(herb, count).Removed;
        var merit = Math.Max(Math.Min(MeritLeft, meritEach * given), 0);
        Life.Instance.YearData.YearAchievements += merit;
        Player.Achievements.Modify(merit);
    }

    public static void UseBook(BookData book)
    {
        if (TakeOne(book))
            book.UseBookResult();
    }

    public static void TryTreasure(TreasureData item)
    {
        if (item.ConvertToTreasure() is not { } treasure || !TakeOne(item))
            return;

        var works = Utility.Random.Probability(item.SuccessProbability);
        var text = works ? treasure.ItWorksDesc : treasure.UselessDesc;
        Notice.Tell(DialogStyle.BlackMarket, item.Name, text).PictureAfterTitle(item.GetIcon());
        HistoryRecord.AddDescribe(text);
        Player.MyInfluence.Apply(works ? treasure.SuccessResults : treasure.FailResults);
    }

    public static void PutIntoChest(InvestmentGoodsData goods)
    {
        if (Player.CashBox is not { } chest || !TakeOne(goods))
            return;

        // The bag may hold more of the same object.
        var entry = (InvestmentGoodsData)goods.Clone();
        entry.Number = 1;
        chest.Keep(entry);
    }

    /// <summary>Teaches the prescription's herbs, and copies it into the medical book if a page is free.</summary>
    /// <returns>False when the book is full.</returns>
    public static bool Learn(PrescriptionData prescription)
    {
        foreach (var herb in prescription.Herbs)
            herb.BecomeKnown();

        var book = Life.Instance.MedicalBooks;
        if (book.PrescriptionData.Count >= book.MaxNumber)
            return false;
        if (TakeOne(prescription))
            book.PrescriptionData.Add(prescription);
        return true;
    }

    private static bool TakeOne(ItemData item) => Player.Backpack.RemoveItem(item, 1).AllRemoved;
}
