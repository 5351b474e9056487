/*
 * Checks what depends on passing frames: delayed calls, tweens, a countdown and the release of
 * destroyed components, and also the levels of the sound clips. The tests move time on through
 * Player.Wait, Player.Settle or Stage.Step and then look at what has fired. Clock.Scale slows or
 * stops game time alone, so a test that sets it to zero must raise it again before game time can
 * run.
 */
using System.Runtime.CompilerServices;
using BrelmotEngine.Audio;

namespace BrelmotTests.Engine;

public sealed class TimingTests : EngineTest
{
    [Fact]
    public void A_paused_game_holds_game_time_but_not_real_time()
    {
        var owner = Show(new Widget());
        var fired = new List<string>();
        owner.After(Wait.Seconds(1), () => fired.Add("game"));
        owner.After(Wait.RealSeconds(1), () => fired.Add("real"));

        Clock.Scale = 0;
        Player.Wait(2);
        Assert.Equal(["real"], fired);

        // The game wait made no headway during the pause, so it still needs its full second.
        Clock.Scale = 1;
        Player.Wait(1);
        Assert.Equal(["real", "game"], fired);
    }

    [Fact]
    public void A_destroyed_component_is_let_go_by_the_next_frame()
    {
        var destroyed = AddAndDestroy();
        // The stage may let go of the component only in a frame after Destroy, so one has to run
        // before memory is collected.
        Player.Settle();
        GC.Collect();
        // An object with a finalizer outlives the first collection; the second one takes it once
        // the finalizer has run.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(destroyed.IsAlive);
    }

    // Apart, so that no local of the test keeps the component alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference AddAndDestroy()
    {
        var component = Stage.Add(new Ticking());
        Player.Settle();
        component.Destroy();
        return new WeakReference(component);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_the_others_go_on()
    {
        var owner = Show(new Widget());
        var survived = false;
        // Scheduled before the other call and due at the same time, so the second can run only if
        // the exception is caught for each routine by itself.
        owner.After(0.1f, () => throw new InvalidOperationException("broken"));
        owner.After(0.1f, () => survived = true);

        Player.Wait(0.2f);

        Assert.True(survived);
        Assert.Contains("broken", Assert.Single(Logged).Message);
    }

    [Fact]
    public void A_tween_ends_exactly_and_once_on_a_long_frame_and_not_at_all_after_its_owner()
    {
        var (kept, destroyed) = (Show(new Widget()), Show(new Widget()));
        var completions = 0;
        kept.MoveTo(new Vector2(100, 0), 0.2f).OnComplete(() => completions++);
        // Adds ten and not one, so that the sum tells the tweens apart: 2 would mean that the kept
        // one completed twice, 11 that the destroyed one completed too.
        destroyed.MoveTo(new Vector2(100, 0), 0.2f).OnComplete(() => completions += 10);
        destroyed.Destroy();

        // One step of five seconds far overshoots a tween of 0.2, which must still land on exactly
        // 100. Stopping it afterwards with complete must not complete it again.
        Stage.Step(5);
        kept.StopTweens(complete: true);

        Assert.Equal((1, 100f), (completions, kept.Offset.X));
    }

    [Fact]
    public void A_countdown_shows_zero_for_a_second_before_it_runs_out()
    {
        var timer = Show(new TimerControl());
        var isUp = false;
        timer.Restart(3, () => isUp = true);

        // After 3.5 of 3 seconds the text is already 0 but the callback still waits; by 4.5 it has
        // run.
        Player.Wait(3.5f);
        Assert.Equal(("0", false), (timer.Text, isUp));

        Player.Wait(1);
        Assert.True(isUp);
    }

    [Fact]
    public void Every_clip_is_audible_and_neither_clips_nor_clicks()
    {
        Assert.NotEmpty(SoundBank.Names);
        Assert.All(
            SoundBank.Names,
            name =>
            {
                var clip = SoundBank.Find(name)!;
                // The loudest sample has a floor, to be heard, and a ceiling, to stay clear of
                // clipping.
                Assert.InRange(Enumerable.Range(0, clip.Length).Max(i => Math.Abs(clip[i])), 0.05f, 0.71f);
                // A clip that starts or ends away from zero jumps from or to silence, which is
                // heard as a click.
                Assert.InRange(Math.Abs(clip[0]) + Math.Abs(clip[clip.Length - 1]), 0, 0.005f);
            }
        );
    }

    private sealed class Ticking : Component
    {
        protected override void Update() { }
    }
}
