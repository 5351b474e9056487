using BrelmotGame.Events.Checks;
using BrelmotTools.Checks;

namespace BrelmotTests.Gameplay.Events;

public sealed class RetellingCheckTests : IDisposable
{
    private const string Well =
        "  Title: 淘井 | The Well\n"
        + "  Content: 巷里的公井发了浑，十二户人家围着井口，都说该淘，都往后站。 | The well is cloudy.\n";

    private readonly DirectoryInfo m_Checkout = Directory.CreateTempSubdirectory();

    public void Dispose() => m_Checkout.Delete(recursive: true);

    [Theory]
    [InlineData("巷里的公井发了浑，十二户人家围着井口，都说该淘，都往后站。", true)]
    [InlineData("巷里的公井发了浑，十二户人家围着井口，谁也不肯先下去。", true)]
    [InlineData("井水发了浑，街坊围着井口商量，说来说去，谁也不肯先下去。", false)]
    [InlineData("端午划龙舟，船上缺个鼓手，众人都看着我。", false)]
    public void Two_trees_that_share_most_of_their_words_are_named_together(string retold, bool named)
    {
        var trees = Grove.Read($"- Guid: a\n{Well}- Guid: b\n  Title: 淘井 | The Well\n  Content: {retold} | x\n");

        Assert.Equal(named, RetellingCheck.Retellings(trees).Any(pair => pair is { Tree.Guid: "b", Other.Guid: "a" }));
    }

    [Fact]
    public void The_check_points_at_both_trees()
    {
        var events = Directory.CreateDirectory(Path.Combine(m_Checkout.FullName, "content", "events"));
        File.WriteAllText(Path.Combine(events.FullName, "Teahouse.yaml"), $"- Guid: a\n{Well}\n- Guid: b\n{Well}");
        var output = new StringWriter();

        CheckCommand.Run(Path.Combine(m_Checkout.FullName, "content"), output);

        Assert.Contains(
            "content/events/Teahouse.yaml:5: tells the story of a again (content/events/Teahouse.yaml:1)",
            output.ToString()
        );
    }
}
