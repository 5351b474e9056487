using System.Text;
using BrelmotEngine;
using BrelmotFramework.Saving.Records;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.History;
using BrelmotGame.Events.Scripting;
using BrelmotGame.Events.Vocabulary;
using BrelmotGame.Shell;

namespace BrelmotTests.Gameplay.Events;

/// <summary>Follow-ups that wait for a later year live in the life's save, so an arc goes on after the game is closed.</summary>
public sealed class WaitingFollowUpTests
{
    private const string Arc = """
        - Guid: pedlar
          Title: 货郎 | The Pedlar
          Data: { x: man 30..40 }
          Content: "{x}挑着担子来了 | {x} comes by with his baskets"
          Children:
            - Title: 买针线 | Buy thread
              Content: 买了一包针线 | A packet of needles and thread
              Children:
                - { Title: 再来, After: [0, 3], History: "{x}又来了", Results: [tag again] }
                - { Title: 捎信, Until: [Me.Age >= 27], History: "{x}捎来一封信", Results: [tag letter] }
            - Title: 不买 | Send him on
              Content: 担子远了 | The baskets go off down the lane
        """;

    [Fact]
    public void A_life_closed_between_two_stages_meets_the_next_ones_with_the_same_person()
    {
        using var game = TestGame.Adult();
        var name = StartTheArc(game);

        game.Restart();
        Grove.Plant(Arc);
        game.PassYears(1);
        Assert.Contains($"{name}又来了", HistoryRecord.Lines);
        Assert.Equal(["again"], Life.Instance.Tags);
        game.PassYears(1);

        Assert.Contains($"{name}捎来一封信", HistoryRecord.Lines);
        Assert.Empty(Life.Instance.WaitingAfter);
        Assert.Empty(Life.Instance.WaitingUntil);
    }

    // The smith's question is a stage of its own, with a dialog that waits for an answer. The game is closed on it and
    // the life taken up from its bytes, with the arc still in the content.
    [Theory]
    [InlineData("After: [0, 3]")]
    [InlineData("Until: [Me.Age >= 26]")]
    public void A_stage_on_screen_when_the_game_closes_comes_again_once_with_its_results_given_once(string wait)
    {
        var arc = $$"""
            - Guid: smithy
              Title: 铁匠铺 | The Smithy
              Content: 铁匠招学徒 | The smith wants a boy
              Children:
                - Title: 去看看 | Look in
                  Content: 炉火正旺 | The forge roars
                  Children:
                    - Title: 拜不拜师 | Will You Learn?
                      {{wait}}
                      History: 铁匠又来问
                      Content: 铁匠问你拜不拜师 | The smith asks whether you will learn
                      Results: [Me.Money +100]
                      Children:
                        - { Title: 拜师 | Bow to him, Content: 磕了头 | You bow, Results: [tag bowed] }
                        - { Title: 不拜 | Decline, Content: 走了 | You leave }
            """;
        using var game = TestGame.Adult(money: 0);
        Grove.Play(arc)!.Choose("确定");
        game.DropDialogs();
        game.Tap("下一年");
        Assert.Contains(Dialog.Queue, dialog => dialog.Title == "拜不拜师");

        var saved = RecordCodec.Encode(Life.Instance);
        game.Restart();
        Grove.Plant(arc);
        Game.CenterControl.SwitchTo(RecordCodec.Decode<Life>(saved)!);
        MainCanvasPanel.Instance.Resume();

        var asked = Dialog.Queue.Single(dialog => dialog.Title == "拜不拜师");
        Assert.Equal(100, game.Player.Money.Value);
        Assert.Single(Life.Instance.Records, line => line.Contains("铁匠又来问"));
        asked.Choose("拜师");
        game.DropDialogs();
        game.PassYears(3);
        Assert.Equal(["bowed"], Life.Instance.Tags);
        Assert.Equal(100, game.Player.Money.Value);
        Assert.Empty(Life.Instance.WaitingAfter);
        Assert.Empty(Life.Instance.WaitingUntil);
        Assert.Empty(Life.Instance.Unanswered);
    }

    // Each form of the tree stands for content changed while the game was closed.
    [Theory]
    [InlineData("")]
    [InlineData("- { Guid: pedlar, Title: 货郎, Content: 来了 }")]
    [InlineData(
        "- { Guid: pedlar, Title: 货郎, Content: 来了, Children: [{ Title: 买针线, Content: 买了, Children: [{ Title: 捎信, Until: [chance 100], Results: [tag letter] }, { Title: 再来, After: [0, 3], Results: [tag again] }] }] }"
    )]
    public void A_waiting_follow_up_that_the_content_no_longer_has_is_dropped_with_a_warning(string changed)
    {
        using var game = TestGame.Adult();
        StartTheArc(game);

        game.Restart();
        var warnings = new List<string>();
        game.Stage.Logged += entry => warnings.AddRange(entry.Type == LogType.Warning ? [entry.Message] : []);
        if (changed == "")
            Grove.Fell();
        else
            Grove.Plant(changed);
        game.PassYears(3);

        Assert.Empty(Life.Instance.Tags);
        Assert.Equal(2, warnings.Count(warning => warning.Contains("pedlar")));
        Assert.Empty(Life.Instance.WaitingAfter);
        Assert.Empty(Life.Instance.WaitingUntil);
    }

    [Fact]
    public void A_life_saved_before_follow_ups_were_kept_reads_with_none_waiting()
    {
        using var game = TestGame.Adult();
        StartTheArc(game);
        Grove.Play(Arc);
        // An older file has no such members: renamed, they are members that this version does not know.
        var older = Encoding
            .Latin1.GetString(RecordCodec.Encode(Life.Instance))
            .Replace(nameof(Life.WaitingAfter), "UnknownAfter")
            .Replace(nameof(Life.WaitingUntil), "UnknownUntil")
            .Replace(nameof(Life.Unanswered), "UnknownOne");

        var life = RecordCodec.Decode<Life>(Encoding.Latin1.GetBytes(older))!;

        Assert.Equal((0, 0, 0), (life.WaitingAfter.Count, life.WaitingUntil.Count, life.Unanswered.Count));
        Assert.Equal(game.Player.Name, life.Self.Name);
    }

    // A save that meets a value of an unmarked type fails whole, and a waiting follow-up keeps its tree's variables.
    [Fact]
    public void Every_kind_of_event_variable_can_be_saved() =>
        Assert.All(
            Function<Variable>.Methods.Values,
            method => Assert.True(SavedTypes.IsRecord(method.ReturnType), $"{method.Name} gives {method.ReturnType}")
        );

    /// <summary>Shows the arc, buys, and leaves its two follow-ups waiting. Returns the pedlar's name.</summary>
    private static string StartTheArc(TestGame game)
    {
        var dialog = Grove.Play(Arc)!;
        var name = dialog.Texts.Single().Replace("挑着担子来了", "");
        dialog.Choose("买针线");
        game.DropDialogs();
        Assert.Equal((1, 1), (Life.Instance.WaitingAfter.Count, Life.Instance.WaitingUntil.Count));
        return name;
    }
}
