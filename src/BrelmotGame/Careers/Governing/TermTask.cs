using BrelmotGame.Property.Geography;

namespace BrelmotGame.Careers.Governing;

/// <summary>A kind of task in a governing term. Its target and its done flag are kept in the life.</summary>
public abstract partial class TermTask(string key)
{
    public const int FarmTax = 1;
    public const int TradeTax = 2;

    public static TermTask Decree { get; } = new DecreeTask();
    public static TermTask Taxes { get; } = new TaxTask();

    public static IReadOnlyList<TermTask> All { get; } =
    [
        new SilverTask(),
        new GrainTask(),
        new PopulationTask(),
        new HarvestTask(),
        new PeaceTask(),
        Decree,
        new DossierTask(),
        Taxes,
    ];

    /// <summary>Its key in <see cref="Life.Task"/>.</summary>
    public string Key => key;
    public bool IsDone => Life.Task.GetValueOrDefault(key);

    /// <summary>What the court asks for.</summary>
    public abstract string Line { get; }

    /// <summary>The same, as the report at the term's end puts it.</summary>
    public virtual string ResultLine => Line;

    /// <summary>How far an unfinished task has come.</summary>
    public virtual string Progress => T("未完成");

    protected abstract bool IsMet { get; }

    private static Life Life => Life.Instance;
    private static CityData Area => Life.CityData ?? new CityData();

    public static TermTask? Find(string key) => All.FirstOrDefault(task => task.Key == key);

    /// <summary>Sets the target for a term of so many years.</summary>
    public virtual void Draw(int years, CityData area) { }

    /// <summary>Brings the done flag up to date.</summary>
    public void CheckResult() => Life.Task[key] = IsMet;

    /// <summary>The same when the official looks over the tasks, which may notice more.</summary>
    public virtual void Inspect() => CheckResult();

    /// <summary>Marks the task done, if the term has it.</summary>
    public void Complete()
    {
        if (Life.Task.ContainsKey(key))
            Life.Task[key] = true;
    }

    /// <summary>Whether these rates, in percent, reach the floor that the tax task names.</summary>
    public static bool ReachesTaxFloor(int farmRate, int tradeRate) =>
        (Life.TaxesName == TradeTax ? tradeRate : farmRate) >= Life.AboutTaxes;

    private static string Percent(long reached, long target) => $"{reached * 100 / Math.Max(target, 1)}%";

    private static int PercentOf(float percent, int index) =>
        (int)Math.Min(percent / 100f * index, (double)int.MaxValue);

    /// <summary>A term's levy, as a percentage of one year's output.</summary>
    private static int DrawLevy(int years) => Utility.Random.GetRandomInclusive(40 * years, 50 * years);
}
