namespace BrelmotGame.Shell;

/// <summary>A line in the dark, and then eyes that open on the screen. It is made for one use and destroys itself.</summary>
public sealed class Blink : Widget
{
    private const float Seconds = 3;
    private const float FullBlur = 14;

    private static readonly AudioEnum[] s_Cries = [AudioEnum.Baby0, AudioEnum.Baby1, AudioEnum.BabyLaugh];

    // How far the eyes are open at even steps through each animation.
    private static readonly float[] s_Waking = [0, 0, 0, 0, 0, 0, 0.3f, 0.05f, 0.45f, 0.8f, 1];
    private static readonly float[] s_Passing = [1, 0.4f, 0, 0, 0, 0, 0, 0, 0.3f, 0.7f, 1];

    private readonly Label m_Label;
    private float m_Opening;
    private float m_Blur;

    /// <summary>Covers the screen at once; one of the two starts sets it going.</summary>
    public Blink(string text = "")
    {
        BlocksInput = true;
        m_Label = new Label(text, Theme.HeadingSize, Theme.Paper) { LineHeight = 1.8f, Margin = (100, 0) };
        Add(m_Label.Centred().Centered());
        Stage.Current[Layer.Overlay].Add(this);
    }

    public Action? CompleteCallback { get; set; }

    /// <summary>Wakes into a life, behind the loading overlay at first if asked.</summary>
    public static Blink Show(string text = "", bool showLoading = false)
    {
        var blink = new Blink(text);
        if (showLoading)
        {
            Loading.Instance.Show();
            Loading.Instance.Hide();
        }
        blink.StartBlink(needSound: true, delay: showLoading ? Seconds / 2 : 0);
        return blink;
    }

    public void StartBlink(bool needSound, float delay = 0)
    {
        Play(s_Waking).SetDelay(delay);
        if (needSound)
            Game.Audio.PlayUISound(s_Cries[Utility.Random.GetRandom(s_Cries.Length)]);
    }

    /// <summary>Closes the eyes and opens them again.</summary>
    public void StartTransitions() => Play(s_Passing);

    protected override void Draw(SKCanvas canvas)
    {
        if (m_Opening > 0 && m_Blur > 0)
        {
            using var blur = SKImageFilter.CreateBlur(m_Blur, m_Blur, SKShaderTileMode.Clamp);
            canvas.SaveLayer(new SKCanvasSaveLayerRec { Bounds = Area, Backdrop = blur });
            canvas.Restore();
        }

        var depth = canvas.Save();
        var reach = new Vector2(Size.X * (0.6f + m_Opening), Size.Y * 0.62f * m_Opening);
        using var eye = new SKRoundRect();
        eye.SetOval(SKRect.Create(Size / 2 - reach, new SKSize(2 * reach.X, 2 * reach.Y)));
        canvas.ClipRoundRect(eye, SKClipOperation.Difference, antialias: true);
        canvas.Fill(Area, Theme.Night);
        canvas.RestoreToCount(depth);
    }

    private Tween Play(float[] openings)
    {
        Pose(openings, 0);
        return Tween.Run(this, Seconds, t => Pose(openings, t)).SetEase(Ease.Linear).OnComplete(Finish);
    }

    private void Pose(float[] openings, float t)
    {
        var position = t * (openings.Length - 1);
        var step = Math.Min((int)position, openings.Length - 2);
        SetLook(ref m_Opening, float.Lerp(openings[step], openings[step + 1], position - step));
        SetLook(ref m_Blur, FullBlur * Math.Min(1, 2 - 2 * t));
        m_Label.Opacity = openings[step] > 0 ? 0 : Math.Max(0, 1 - 10 * m_Opening);
    }

    private void Finish()
    {
        Destroy();
        CompleteCallback?.Invoke();
    }
}
