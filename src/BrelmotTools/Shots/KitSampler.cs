/*
 * Supplies one posed picture by adding a hand-built Screen straight to the overlay layer, without
 * starting a life first. Build lays out the tabs and a row of buttons, and Rows fills the tabs
 * with sample widgets.
 */
namespace BrelmotTools.Shots;

/// <summary>The kit's widgets together on one screen.</summary>
public sealed class KitSampler : IShots
{
    /// <summary>
    /// Both flags are needed: nobody can play on from a bare overlay, and the sample words are
    /// written here as plain source text.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [new("kit", game => game.Stage[Layer.Overlay].Add(Build())) { IsPlayable = false, IsSourceSample = true }];

    private static Widget Build()
    {
        // Rows is handed over as a method, not called here, so the tabs share one recipe and each
        // call to it makes new widgets.
        var tabs = new Tab().AddTab("父母", Rows).AddTab("家室", Rows).AddTab("朋友", Rows);
        tabs.Refresh();
        return new Screen("器物", onClose: () => { })
        {
            tabs,
            new Row(Theme.Gap)
            {
                new TextButton("推说手头也紧").Growing(),
                new TextButton("已售罄") { Enabled = false },
                TextButton.Primary("确定", () => { }),
            },
        };
    }

    /// <summary>
    /// A StatBar takes its fraction and its caption separately, so keep them in step, as in 0.44
    /// with "44". The tuple given to Choose is a new value, but tuples compare by value, so it
    /// equals the Silver entry in the list.
    /// </summary>
    private static IEnumerable<Widget> Rows() =>
        [
            new EntryRow("Kit/Gold", "沈伯安", () => { }, "父亲 · 五十一岁 · 米行掌柜") { new StatBar("关系", 0.8f) },
            new EntryRow(
                "Kit/Lock",
                "修理马车",
                note: "A long note wraps by English rules and stays in its box."
            ).WithTrailing(TextButton.Small("修理", () => { })),
            new Card(framed: true)
            {
                new SectionTitle("年龄 二十二岁"),
                Theme.Body(
                    "我在府学结识了同窗<b>陆文昭</b>，常同他论诗到夜半。今岁江南<color=red>大水</color>，米价涨了三成。"
                ),
                new StatBar("魅力", 0.44f, "44"),
                new StatBar("德行", 0.21f, "21"),
                new Row(Theme.Gap)
                {
                    new Tag("浙江", Theme.Cinnabar),
                    new Stars(3),
                    new Stamp("甲等"),
                    new TimerControl().With(timer => timer.Restart(30)),
                    new VerticalLabel("海上生明月，天涯共此时。", Theme.CaptionSize) { Height = 204 },
                },
            },
            new ChoiceGrid<(string Picture, string Name)>(
                [("Gold", "金锭"), ("Silver", "银锭"), ("Copper", "铜钱"), ("Jade", "玉佩")],
                tile => new ItemTile($"Kit/{tile.Picture}", tile.Name, badge: "12")
            ).With(grid => grid.Choose(("Silver", "银锭"))),
            new AmountPicker("数量", 1, 10_000, 3200),
            new Row(Theme.Gap)
            {
                new Toggle("震动", isOn: true),
                new TextField(placeholder: "请输入姓名").Growing(),
                new Dropdown(["水稻", "小麦"]).Growing(),
            },
        ];
}
