namespace BrelmotGame.Shell;

/// <summary>A slider under the price that it sets.</summary>
public sealed class ScrollbarValue : Column
{
    private readonly Money m_Money = new(justify: Align.Center);

    public ScrollbarValue()
        : base(Theme.Gap) => AddRange([m_Money, Scrollbar]);

    public Slider Scrollbar { get; } = new();

    public long Price { get; private set; }

    /// <summary>For a bid between two prices. It starts at the lower.</summary>
    public void InitOfGetInputMoney(int minPrice, int maxPrice) =>
        Init(minPrice, maxPrice, start: 0, T("<size=36>当前出价</size>"));

    /// <summary>For a share of a price. It starts at 100 in <paramref name="numbers"/>, or at the whole.</summary>
    public void InitOfGetSumMoney(long price, int numbers) =>
        Init(0, price, start: Math.Min(1, 100.0 / numbers), T("<size=36>总价</size>"));

    private void Init(long lowest, long highest, double start, string label)
    {
        Scrollbar.Changed = fraction => m_Money.SetValue(Price = lowest + (long)((highest - lowest) * fraction), label);
        Scrollbar.Value = start;
        Scrollbar.Changed(start);
    }
}
