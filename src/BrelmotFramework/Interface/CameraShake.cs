/*
 * Runs each shake as a routine that moves its own ShakeState around an ellipse, weaker with each
 * swing. Every frame a routine updates its state and shows the average of all running states on
 * the views. DoCancelShake stops the routines and eases the last shown pose back to rest; a shake
 * started meanwhile waits for that to finish, so the two never write the views at once.
 */
using System.Numerics;

namespace BrelmotFramework.Interface;

/// <summary>
/// Shakes views: widgets, or the whole screen when none is named. It owns their offset and rotation while it does,
/// and shakes that overlap are averaged. Add it to the stage before use.
/// </summary>
public sealed class CameraShake(ShakeCameraConfig shakeConfig, params Widget[] cameras) : Component
{
    private const float LeastStrength = 0.001f;

    private readonly Widget[] m_Cameras = cameras is [] ? [Stage.Current.Root] : cameras;
    private readonly List<ShakeState> m_States = [];
    private ShakeState m_Shown = new();
    private Tween? m_Cancel;

    public event Action? CameraShakeStarted;

    /// <summary>The last running shake has ended by itself.</summary>
    public event Action? AllCameraShakesCompleted;

    public bool IsShaking() => m_States.Count > 0 || IsCancelling();

    public bool IsCancelling() => m_Cancel is { IsDone: false };

    public void DoShake(Action? callback = null) => DoShake(shakeConfig, callback);

    public void DoShake(ShakeCameraConfig config, Action? callback = null) => StartRoutine(Shake(config, callback));

    /// <summary>Ends every shake without its callback, easing the view back over some seconds of game time.</summary>
    public void DoCancelShake(float time = 0)
    {
        // A shake still waiting for an earlier ease-back is not in the list yet, so a second
        // cancel leaves it to start.
        if (m_States.Count == 0)
            return;

        StopAllRoutines();
        m_States.Clear();
        // Show puts a new object into m_Shown at each step, so this pose stays fixed while the
        // tween scales it: at 0.5 left, half the offset and tilt remain.
        var from = m_Shown;
        m_Cancel = Tween.To(this, 1, 0, time, left => Show(from.Offset * left, from.Tilt * left)).SetEase(Ease.Linear);
        if (time <= 0)
            m_Cancel.Complete();
    }

    protected override void OnDestroy() => Show(Vector2.Zero, 0);

    private static int RandomSign() => Utility.Random.Probability(0.5) ? 1 : -1;

    private IEnumerable<Wait> Shake(ShakeCameraConfig config, Action? callback)
    {
        if (IsCancelling())
            yield return m_Cancel!;
        if (m_States.Count == 0)
            CameraShakeStarted?.Invoke();

        var state = new ShakeState();
        m_States.Add(state);
        // Read once, so a later change of time scale alters the pace of this shake but not its
        // reach.
        var scale = config.MultiplyByTimeScale ? Clock.Scale : 1;
        var reach = config.ShakeAmount * new Vector2(RandomSign(), RandomSign()) * scale;
        var tilt = config.RotationAmount * RandomSign() * scale;
        // Without any amount the strength is not tested and all swings run, so the config works as
        // a timer for the callback.
        var moves = config.ShakeAmount != Vector2.Zero || config.RotationAmount != 0;
        var strength = 1f;
        for (var swing = 0; swing < config.NumberOfShakes && (strength > LeastStrength || !moves); swing++)
        {
            var start = Clock.Time;
            // One turn is one swing and lasts Tau / Speed seconds: about 0.09 at a speed of 70.
            for (var angle = 0f; angle <= MathF.Tau; angle = (float)(Clock.Time - start) * config.Speed)
            {
                var (sin, cos) = MathF.SinCos(angle);
                (state.Offset, state.Tilt) = (new Vector2(sin, cos) * reach * strength, cos * tilt * strength);
                ShowAverage();
                yield return Wait.Frame;
            }

            // A decay of 0.3 gives strengths 1, 0.7, 0.49. At 1, a shake that moves ends after its
            // first swing.
            strength *= 1 - Math.Clamp(config.Decay, 0, 1);
        }

        // Removed before averaging, so that its last pose does not linger; when no state is left,
        // the views return to zero.
        m_States.Remove(state);
        ShowAverage();
        if (m_States.Count == 0)
            AllCameraShakesCompleted?.Invoke();
        callback?.Invoke();
    }

    private void ShowAverage()
    {
        // At least 1, so that an empty list gives zero and not a division by zero. Offsets (10, 0)
        // and (0, 6) show as (5, 3).
        var count = Math.Max(1, m_States.Count);
        var offset = m_States.Aggregate(Vector2.Zero, (sum, state) => sum + state.Offset);
        Show(offset / count, m_States.Sum(state => state.Tilt) / count);
    }

    private void Show(Vector2 offset, float tilt)
    {
        m_Shown = new ShakeState { Offset = offset, Tilt = tilt };
        foreach (var camera in m_Cameras)
            (camera.Offset, camera.Rotation) = (offset, tilt);
    }

    /// <summary>
    /// A class, because the routine goes on changing the same instance that the list holds, and
    /// removes it by reference.
    /// </summary>
    private sealed class ShakeState
    {
        public Vector2 Offset { get; set; }

        public float Tilt { get; set; }
    }
}
