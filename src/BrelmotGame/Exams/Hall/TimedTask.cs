/*
 * Runs a task against a clock, with a hint on offer for a rewarded video. A subclass calls
 * Prepare, which clears the paper and sets a stopped clock, then fills Body and calls StartClock;
 * Finish, reached from the subclass or from the clock, ends the task and reports. The current
 * Attempt is the state they share: it is null while no task runs, so late time-outs, hint presses
 * and video callbacks find it gone or replaced and do nothing.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Exams.Hall;

/// <summary>A task against the clock, with one hint. However it ends, it reports once.</summary>
public abstract class TimedTask : ExamHall
{
    protected const float AdmireSeconds = 2;

    private readonly Label m_Number = Theme.Heading("");
    private readonly TextButton m_Ads;
    private Attempt? m_Attempt;

    protected TimedTask(Sprite scene)
        : base(scene)
    {
        m_Ads = TextButton.Small(T("灵感"), OfferHint);
        m_Ads.Label.Margin = (56, 0, 0, 0);
        m_Ads.Add(new Picture("SmallGame/AdsImage", 52).Aligned(Align.Start, Align.Center));
        m_Ads.Visible = false;
        Add(new Row(Theme.Gap) { m_Number, Caption.Growing(), m_Ads, Timer });
        Add(new Divider());
        Add(Body.Growing());
    }

    public TimerControl Timer { get; } = new(112);

    protected Label Caption { get; } = Theme.Note("").OneLine();
    protected Column Body { get; } = new(Theme.Gap, Align.Center);
    protected abstract HintOffer Offer { get; }

    /// <summary>Whether the task still has a last second after the clock shows 0.</summary>
    protected virtual bool HasGrace => false;

    /// <summary>Clears the paper for a task, counted from 0. The clock does not run yet.</summary>
    protected void Prepare(int number, int seconds)
    {
        // This also empties the caption, so a subclass must set its caption and body after
        // Prepare.
        ResetThis();
        m_Number.Text = T("题目{0}", GameUtility.GetAgeToChinese(number + 1));
        Timer.Restart(seconds, TimeUp);
        Timer.Begin = false;
        // Without grace the task ends as soon as the clock shows 0; with it, only the callback
        // given to Restart ends it.
        Timer.UpdateCallBack = () =>
        {
            if (Timer.Seconds == 0 && !HasGrace)
                TimeUp();
        };
    }

    /// <param name="done">Told whether the task was solved.</param>
    protected void StartClock(Action<bool> done)
    {
        m_Attempt = new Attempt(done);
        Timer.Begin = m_Ads.Visible = true;
    }

    /// <summary>Stops the clock and the input at once, and reports after <paramref name="delay"/> seconds.</summary>
    protected void Finish(bool isSolved, float delay = 0)
    {
        if (m_Attempt is not { } attempt)
            return;

        // Cleared before anything else, so that a second call returns above and the result is
        // reported once.
        m_Attempt = null;
        Timer.Begin = m_Ads.Visible = false;
        Body.IgnoresInput = true;
        attempt.HintDialog?.Close();
        if (delay > 0)
            After(delay, Report);
        else
            Report();

        void Report()
        {
            // The reset comes before the report, because the receiver may set up the next task at
            // once and would have it wiped.
            ResetThis();
            attempt.Done(isSolved);
        }
    }

    protected abstract void GiveHint();

    protected virtual void ResetThis()
    {
        Body.Clear();
        Body.IgnoresInput = false;
        Caption.Text = "";
    }

    private void TimeUp() => Finish(isSolved: false);

    private void OfferHint()
    {
        // Needs a running attempt with no hint dialog still open. The new dialog is kept on the
        // attempt so that Finish can close it.
        if (m_Attempt is not { HintDialog: null or { IsClosed: true } } attempt)
            return;

        attempt.HintDialog = Notice
            .Ask(DialogStyle.Exam, Offer.Title, Offer.Text)
            .AdOption(T("抓住灵感"), () => WatchVideo(attempt))
            .Option(T("不用了"));
    }

    private void WatchVideo(Attempt attempt)
    {
        Timer.Begin = false;
        Life.Instance.AnalyticsData.Event(AnalyticsData.AdCountPerLife, Offer.Counter);
        if (Offer.IsReported)
            Device.Analytics.Event("AdTotalCount", Offer.Title);
        Game.Ads.ShowRewardVideo(isEarned =>
        {
            // The task may have ended, or another begun, while the video ran; its clock and hint
            // must then be left alone.
            if (m_Attempt != attempt || IsDestroyed)
                return;

            // The clock resumes whether or not the video paid. If it did not, the hint button
            // stays for another try.
            Timer.Begin = true;
            if (!isEarned)
            {
                Log.Error(Offer.Failure);
                return;
            }

            m_Ads.Visible = false;
            GiveHint();
        });
    }

    /// <summary>
    /// One object per StartClock, compared by reference, which is how a video callback tells its
    /// own task from a later one.
    /// </summary>
    private sealed class Attempt(Action<bool> done)
    {
        public Action<bool> Done { get; } = done;
        public Events.Question? HintDialog { get; set; }
    }
}
