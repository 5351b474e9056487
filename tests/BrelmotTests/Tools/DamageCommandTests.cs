/*
 * Runs the damage command on a sample of its cases and checks both its verdict and that the sample
 * was broad enough.
 */
using BrelmotTools.Damage;

namespace BrelmotTests.Tools;

public sealed class DamageCommandTests
{
    // A share of every kind of damage, to keep the suite quick; `./tool damage` plants them all.
    private const int Every = 29;

    [Fact]
    public void No_damage_to_the_account_the_index_or_a_life_hides_a_life_resets_the_account_or_logs_an_error()
    {
        var faults = new StringWriter();

        var report = DamageCommand.Run(Every, faults);

        Assert.Equal("", faults.ToString());
        Assert.True(report.IsSound);
        // Guards against a sound report that merely skipped a kind: three files times eight kinds,
        // less "index name", plus "index stale copy", gives 24 names, each planted at least once.
        Assert.All(
            new[] { "account", "index", "life" }
                .SelectMany(file =>
                    new[] { "null", "dropped", "newer", "cut", "flip", "folder", "deleted", "name" }.Select(kind =>
                        $"{file} {kind}"
                    )
                )
                .Where(kind => kind != "index name")
                .Append("index stale copy"),
            kind => Assert.True(report.Planted.GetValueOrDefault(kind) > 0, kind)
        );
    }
}
