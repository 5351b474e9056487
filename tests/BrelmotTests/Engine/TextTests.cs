/*
 * Checks text on its way from markup and line breaking to typed input. The first tests call Markup
 * and TextLayout directly, and the later ones show a widget and drive it with keys and typed text
 * through Stage.Input or Player. What the widget reports, by its callback or its value, is then
 * compared.
 */
using BrelmotEngine.Input;
using BrelmotEngine.Text;

namespace BrelmotTests.Engine;

public sealed class TextTests : EngineTest
{
    [Theory]
    [InlineData("<b>甲</b><color=#B5402F>乙</color><size=30>丙</size>", "甲乙丙")]
    [InlineData("</b>甲<color=nonsense>乙<size=-4>丙", "甲乙丙")]
    [InlineData("1 < 2 <i>甲<b", "1 < 2 <i>甲<b")]
    public void Markup_survives_broken_tags_and_escaped_text_shows_as_typed(string text, string shown)
    {
        Assert.Equal(shown, Read(text));
        Assert.Equal(text, Read(Markup.Escape(text)));

        static string Read(string markup) => string.Concat(Markup.Parse(markup).Select(rune => rune.Rune));
    }

    [Theory]
    [InlineData("春眠不觉晓，处处", "春眠不觉晓", "晓，处处")]
    [InlineData("a magistrate", "a magistrat", "magistrate")]
    public void A_line_never_starts_with_a_comma_or_in_the_middle_of_a_word(string text, string fits, string secondLine)
    {
        // The box is as wide as the text in fits, yet that much may not stay on line one: the
        // comma takes 晓 down with it, and magistrate goes down whole.
        var layout = new TextLayout(text, new TextStyle(40), Fonts.Width(fits, 40));

        Assert.Equal(2, layout.LineCount);
        Assert.Equal(Fonts.Width(secondLine, 40), layout.Size.X, tolerance: 0.1);
    }

    [Fact]
    public void A_field_cuts_committed_text_to_whole_characters_and_ignores_composition()
    {
        var changes = new List<string>();
        var field = Show(new TextField(maxLength: 3) { Changed = changes.Add });
        field.Focus();

        Stage.Input.Compose("shen zhi yuan");
        Stage.Input.PressKey(Key.Backspace);
        // The line break is dropped and the emoji counts as one of the three characters, so 之
        // finds no room. Left then puts the caret before 远, and Backspace takes the whole emoji.
        Stage.Input.Type("沈\n😀远之");
        Stage.Input.PressKey(Key.Left);
        Stage.Input.PressKey(Key.Backspace);

        Assert.Equal(["沈😀远", "沈远"], changes);
    }

    [Fact]
    public void An_amount_is_exact_where_a_slider_could_not_be()
    {
        var picker = Show(new AmountPicker("", 10, long.MaxValue - 1, 10));

        // This is 2^53 + 1, the first whole number that a double cannot hold. Emptying the field
        // afterwards leaves the value as it was.
        Player.Type("9007199254740993");
        Player.PressKey(Key.SelectAll);
        Player.PressKey(Key.Backspace);
        Assert.Equal(9007199254740993, picker.Value);

        Player.PressKey(Key.SelectAll);
        // Thirty nines overflow a long; the value must stop at the upper limit, and the plus
        // button must not push it past.
        Player.Type(new string('9', 30));
        Player.Tap("+");
        Assert.Equal(long.MaxValue - 1, picker.Value);
    }
}
