/*
 * Plays a call from a random point in its clip and draws rings for as long as a level is set. Play
 * stops the previous call, stores the level and fades the voice in; Update redraws until Stop
 * clears both.
 */
using BrelmotEngine.Audio;

namespace BrelmotGame.Crickets.Figures;

/// <summary>A call, heard and seen: a better grade is higher and louder, and spreads more and wider rings.</summary>
public sealed class CallRipple : Widget
{
    private const float RiseSeconds = 0.5f;
    private const float FallSeconds = 1;
    private const double LatestStart = 0.7;

    private Voice? m_Voice;
    /// <summary>
    /// 0 means silent, with nothing to draw.
    /// </summary>
    private int m_Level;

    public void Play(int level, float pitch)
    {
        Stop();
        m_Level = level;
        Game.Audio.GetAudioClip(
            AudioEnum.Cricket73529,
            clip =>
            {
                if (clip is null)
                    return;

                var start = (float)(Utility.Random.GetRandomDouble() * LatestStart * clip.Seconds);
                m_Voice = Stage.Current.Mixer.Play(clip, volume: 0, pitch, startSeconds: start);
                // Grade 1 rises to 0.9 of the sound setting and grade 9 to 0.1.
                m_Voice.FadeTo((1 - 0.1f * level) * Game.Audio[SoundModuleType.Sound], RiseSeconds);
            }
        );
    }

    public void Stop()
    {
        m_Voice?.Stop(FallSeconds);
        (m_Voice, m_Level) = (null, 0);
        Redraw();
    }

    protected override void Update()
    {
        if (m_Level > 0)
            Redraw();
    }

    protected override void OnDestroy() => m_Voice?.Stop(FallSeconds);

    protected override void Draw(SKCanvas canvas)
    {
        if (m_Level == 0)
            return;

        // Grade 1 has strength 9, so 6 rings reaching 0.735 of the width; grade 9 has strength 1,
        // so 2 rings reaching 0.455.
        var strength = CricketData.WorstLevel + 1 - m_Level;
        var rings = 2 + strength / 2;
        var reach = Size.X * (0.42f + 0.035f * strength);
        for (var ring = 0; ring < rings; ring++)
        {
            // The rings share one cycle at even distances. Each has faded to nothing when it wraps
            // back to the centre, so the jump is not seen.
            var spread = (float)((Clock.Time * (0.8 + 0.08 * strength) + (double)ring / rings) % 1);
            var opacity = 1 - spread * spread;
            canvas.Ring(Size / 2, reach * spread, Theme.Card.Faded(opacity), Size.X * 0.05f);
            canvas.Ring(Size / 2, reach * spread, GradeLook.Ink(m_Level).Faded(opacity), Size.X * 0.025f);
        }
    }
}
