using BrelmotGame.Careers;

namespace BrelmotGame.Simulation;

// The year's books, in copper coins.
public sealed partial class Person
{
    private const int KeptByParentsUntil = 24;
    private const int SupportedParentAge = 50;
    private const int PollTaxAge = 15;

    /// <summary>Rebuilds the income book from the salary.</summary>
    public void IncomeExpenses()
    {
        IncomeDictionary.Clear();
        BookSalary();
    }

    /// <summary>Books an expense, and charges it to the money chest unless that is frozen.</summary>
    public void ExpenditureSeparation(string key, long value)
    {
        if (CashBox is { IsFrozen: false } chest)
        {
            chest.CostList.Append(key, value);
            chest.Money -= value;
            chest.IsFrozen = chest.Money < 0;
        }
        ExpenditureDictionary.Append(key, value);
    }

    /// <summary>Rebuilds the expense book. It pays nothing; only the head of a family has expenses.</summary>
    public void AnnualExpenses()
    {
        ExpenditureDictionary.Clear();
        var income = Math.Max(CareerPath.AnnualIncome(), 0);
        if ((Age <= KeptByParentsUntil && income == 0) || (Lover is null && Children.Count == 0))
            return;

        BookUpkeep(income);
        BookTaxes(income);
    }

    private void BookSalary()
    {
        if (CareerPath.CurrentJobData is { } job)
            IncomeDictionary.Append(
                job.JobType == JobType.GovernmentPost ? Source("俸禄") : Source("年给"),
                job.Salary
            );
    }

    private void BookUpkeep(long income)
    {
        var livingPercent = income switch
        {
            <= 500_000 => 15,
            <= 1_000_000 => 20,
            _ => 30,
        };

        // Without income the household's living comes first in the book; with one, after the family's shares.
        if (income == 0)
            Keep(Source("衣食行"), 1, livingPercent, flat: 1000);
        Keep(
            Source("老人赡养费"),
            LivingParents.Count(parent => parent.Age >= SupportedParentAge),
            percent: 8,
            flat: 1500
        );
        Keep(Source("孩子抚养费"), Living(Children).Count(), percent: 5, flat: 2000);
        if (Gender == Gender.Male)
        {
            Keep(Source("夫人花费"), IsAlive(Lover) ? 1 : 0, percent: 12, flat: 2000);
            Keep(Source("夫人花费"), Living(Concubine).Count(), percent: 10, flat: 2000);
        }
        if (income > 0)
            Keep(Source("衣食行"), 1, livingPercent, flat: 1000);
        BookIfAny(Source("安置外妇"), Living(Mistress).Sum(mistress => mistress.PlaceSomeInInnPrice));

        // Each head costs a share of the income, or a flat sum when there is none.
        void Keep(string label, int heads, int percent, long flat)
        {
            if (heads > 0)
                ExpenditureDictionary.Append(label, income > 0 ? income * heads * percent / 100 : heads * flat);
        }
    }

    private void BookTaxes(long income)
    {
        if (HaveFields.Count > 0)
            ExpenditureDictionary.Append(Source("田税"), income * 5 / 100);
        BookIfAny(Source("土地税"), HaveFields.Count * 100);
        if (Gender == Gender.Male)
            BookIfAny(Source("口税"), Children.Count(child => child.Age < PollTaxAge) * 3000);
        BookIfAny(Source("牲畜税"), HavePets.Count * 100);
        BookIfAny(Source("仆税"), HaveServant.Count * 100);
        BookIfAny(Source("商税"), HaveInvestment.Values.Sum(investment => investment.Price) / 30);
        if (Gender == Gender.Male)
            BookIfAny(Source("户税"), 5000);
    }

    private void BookIfAny(string label, long amount)
    {
        if (amount > 0)
            ExpenditureDictionary.Append(label, amount);
    }
}
