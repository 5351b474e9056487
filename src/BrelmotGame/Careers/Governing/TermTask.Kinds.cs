/*
 * Defines the concrete tasks of a governing term. Draw writes a random target into Life, and
 * CheckResult later stores IsMet in Life.Task under the task's key. The tasks keep no state of
 * their own, so single shared instances suffice. Tasks that count a sum stay done once marked;
 * population, harvest and peace are judged afresh from the area and can be lost again. The decree
 * and tax tasks are finished through Complete instead.
 */
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Careers.Governing;

public abstract partial class TermTask
{
    private sealed class SilverTask() : TermTask("AboutGold")
    {
        /// <summary>
        /// The target is kept in silver and turned into copper coins for the money text.
        /// </summary>
        public override string Line =>
            T("累计征收{0}", GameUtility.GetMoneyDesc(Life.AboutGold * GameUtility.CoinsPerSilver));
        public override string Progress => Percent(Life.TaskGoldSum, Life.AboutGold);
        protected override bool IsMet => IsDone || Life.TaskGoldSum >= Life.AboutGold;

        /// <summary>
        /// A two-year term draws 80 to 100 percent, so an EconomicIndex of 5000 asks for 4000 to
        /// 5000 silver before rounding.
        /// </summary>
        public override void Draw(int years, CityData area) =>
            Life.AboutGold = GameUtility.GetRounding(PercentOf(DrawLevy(years), area.EconomicIndex));
    }

    private sealed class GrainTask() : TermTask("AboutFood")
    {
        public override string Line => T("累计征收{0}石粮食", AreaFigures.Count(Life.AboutFood));
        public override string Progress => Percent(Life.TaskFoodSum, Life.AboutFood);
        protected override bool IsMet => IsDone || Life.TaskFoodSum >= Life.AboutFood;

        public override void Draw(int years, CityData area) =>
            Life.AboutFood = PercentOf(DrawLevy(years), area.AgriculturalIndex);
    }

    private sealed class PopulationTask() : TermTask("AboutPopulation")
    {
        public override string Line => T("人口达到{0}人", AreaFigures.Count(Life.AboutPopulation));
        public override string Progress => Percent(Area.PopulationIndex, Life.AboutPopulation);
        /// <summary>
        /// IsDone is left out on purpose of the test, so a population that falls below the target
        /// clears the flag at the next check.
        /// </summary>
        protected override bool IsMet => Area.PopulationIndex >= Life.AboutPopulation;

        /// <summary>
        /// The target lies above the present population: three years draw 104.5 to 109 percent, so
        /// 10000 people become a goal of about 10450 to 10900.
        /// </summary>
        public override void Draw(int years, CityData area) =>
            Life.AboutPopulation = PercentOf(
                Utility.Random.GetRandom(1.5f * years, 3f * years) + 100,
                area.PopulationIndex
            );
    }

    private sealed class HarvestTask() : TermTask("AboutFoodSum")
    {
        public override string Line => T("粮食年产量达到{0}石", AreaFigures.Count(Life.AboutFoodSumOfYear));
        public override string Progress => Percent(Area.AgriculturalIndex, Life.AboutFoodSumOfYear);
        protected override bool IsMet => Area.AgriculturalIndex >= Life.AboutFoodSumOfYear;

        public override void Draw(int years, CityData area)
        {
            // The root makes long terms ask less per year: one year draws 110 to 115 percent of
            // the present harvest, four years 120 to 130.
            var root = MathF.Sqrt(years);
            Life.AboutFoodSumOfYear = PercentOf(
                Utility.Random.GetRandom(10 * root + 100, 15 * root + 100),
                area.AgriculturalIndex
            );
        }
    }

    private sealed class PeaceTask() : TermTask("IsInPeace")
    {
        private const int Content = 60;

        public override string Line => T("百姓安居乐业");
        /// <summary>
        /// Both figures must exceed the bound, so exactly 60 in either fails. The bound is fixed,
        /// so there is no target to draw.
        /// </summary>
        protected override bool IsMet => Area is { PublicOpinionIndex: > Content, SecuritySituation: > Content };
    }

    private sealed class DecreeTask() : TermTask("DecreeIssuedName")
    {
        public override string Line => T("至少颁布一次“{0}”政令", Name);
        public override string ResultLine => T("颁布一次“{0}”政令", Name);
        /// <summary>
        /// Repeats the flag, so CheckResult leaves it unchanged and Complete has to set it.
        /// </summary>
        protected override bool IsMet => IsDone;
        private static string Name => GameUtility.GetDossierIssuedName(Life.DecreeIssuedName);

        public override void Draw(int years, CityData area) =>
            Life.DecreeIssuedName = (int)Utility.Random.GetRandom<DecreeKind>();
    }

    private sealed class DossierTask() : TermTask("DecreeIssued")
    {
        public override string Line => T("处理{0}份卷宗", Life.DossierNumber);
        public override string Progress => $"{Life.TaskDossierNumberSum} / {Life.DossierNumber}";
        protected override bool IsMet => IsDone || Life.TaskDossierNumberSum >= Life.DossierNumber;

        /// <summary>
        /// A three-year term asks for 4 or 5 dossiers.
        /// </summary>
        public override void Draw(int years, CityData area) =>
            Life.DossierNumber = years + Utility.Random.GetRandomInclusive(1, 2);
    }

    /// <summary>A rate that was high enough all along counts only once the official has looked at it.</summary>
    private sealed class TaxTask() : TermTask("AboutTaxes")
    {
        public override string Line =>
            T(
                "{1}不低于{0}",
                GameUtility.GetPercentage(Life.AboutTaxes),
                GameUtility.GetTaxesDescription(Life.TaxesName)
            );
        protected override bool IsMet => IsDone;

        public override void Draw(int years, CityData area)
        {
            // Inclusive bounds pick either tax only because the two constants are neighbours.
            Life.TaxesName = Utility.Random.GetRandomInclusive(FarmTax, TradeTax);
            Life.AboutTaxes = Utility.Random.GetRandomInclusive(30, 45);
        }

        /// <summary>
        /// Replaces the base check rather than adding to it: a rate below the floor leaves the flag
        /// alone, so lowering a tax after it was noticed does not undo the task.
        /// </summary>
        public override void Inspect()
        {
            if (ReachesTaxFloor(Area.AgriculturalTaxes, Area.EconomicTaxes))
                Complete();
        }
    }
}
