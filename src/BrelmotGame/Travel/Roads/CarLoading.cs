/*
 * Plays a journey as a routine that adds up frame time until the given length is reached. Show
 * derives the slider, the traveller and the dots from that time alone. A road event may interrupt
 * once, and the time stands still until its dialogs are gone. At the end the overlay removes
 * itself and calls back.
 */
using BrelmotGame.Travel.Stations;

namespace BrelmotGame.Travel.Roads;

/// <summary>The overlay of a journey. It blocks the screens, and waits for the dialogs of a road event.</summary>
public sealed class CarLoading : Stack
{
    private const float DotSeconds = 0.2f;
    private const int MostDots = 3;
    private const float RoadLength = 1000;
    private const float TravellerSize = 300;

    // How far above the foot of the scene the wheels and feet run, on the road drawn in it.
    private const float RoadHeight = 28;
    /// <summary>
    /// The absolute sine peaks once in each half wave, hence the factor of pi in Show.
    /// </summary>
    private const float JoltsPerSecond = 2.5f;

    private readonly Bar m_Slider = new(colour: Theme.Cinnabar, height: 16);
    private readonly Label m_Text = Theme.Heading(T("旅途中")).Centred();
    private readonly Picture m_Traveller;
    private readonly float m_AllTime;
    private readonly Action m_CallBack;

    /// <param name="allTime">Its length in seconds.</param>
    public CarLoading(float allTime, bool isWalk, Action callBack)
    {
        (m_AllTime, m_CallBack, BlocksInput) = (allTime, callBack, true);
        m_Traveller = new Picture(isWalk ? "Road/Walking" : "Road/Running", TravellerSize)
            .Aligned(Align.Start, Align.End)
            .Margined((0, 0, 0, RoadHeight));
        Add(new Landscape(withSky: true));
        Add(
            new Column(gap: 0)
            {
                new Stack { new Picture("Road/Way").Sized(RoadLength, null), m_Traveller }.Margined((0, 0, 0, 40)),
                m_Slider,
                m_Text.Margined((0, 50)),
            }
                .Sized(RoadLength, null)
                .Centered()
        );
    }

    protected override void Start() => StartRoutine(Travel());

    /// <summary>
    /// A length of 0 skips the loop, so nothing is divided by it and the callback follows at once.
    /// </summary>
    private IEnumerable<Wait> Travel()
    {
        // A journey of 15 seconds gives 4 + 10, a chance of 14 in a hundred.
        var isEventDue = Utility.Random.Probability((int)(m_AllTime / 3.6f) + 10);
        // A share of the way, not seconds.
        var showTime = Utility.Random.GetRandom(0.45f, 0.75f);
        for (var passTime = 0f; passTime < m_AllTime; )
        {
            yield return Wait.Frame;
            passTime += Clock.DeltaTime;
            Show(passTime);
            if (!isEventDue || passTime / m_AllTime < showTime)
                continue;

            // Cleared before the wait, so that the event cannot start again on the next frame.
            isEventDue = false;
            EventTimeline.MustRandomForEvent(PostStationVenue.RunningBusiness);
            yield return Wait.While(() => Dialog.Queue.Any());
        }

        Destroy();
        m_CallBack();
    }

    private void Show(float passTime)
    {
        // The last frame may overshoot the length, hence the cap.
        var progress = Math.Min(passTime / m_AllTime, 1);
        var jolt = MathF.Abs(MathF.Sin(passTime * JoltsPerSecond * MathF.PI));
        m_Slider.Value = progress;
        m_Traveller.Offset = new Vector2(progress * (RoadLength - TravellerSize), -10 * jolt);
        // At 0.65 seconds there are 3 dots; at 0.85 the count wraps to none.
        m_Text.Text = T("旅途中") + new string('.', (int)(passTime / DotSeconds) % (MostDots + 1));
    }
}
