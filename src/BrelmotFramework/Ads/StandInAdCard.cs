namespace BrelmotFramework.Ads;

/// <summary>Stands where a video would play. It closes by itself when its count runs out, or early by its button.</summary>
public sealed class StandInAdCard : Sheet
{
    public const int Seconds = 3;

    private readonly Action<bool> m_Ended;
    private readonly Label m_Count = Theme.Heading("").Centred().Coloured(Theme.Cinnabar);

    /// <param name="ended">Told, once the card has gone, whether it was sat through.</param>
    internal StandInAdCard(Action<bool> ended)
        : base(T("稍歇片刻"), closable: false)
    {
        m_Ended = ended;
        AddRange([
            new Tag(T("模拟广告"), Theme.Indigo),
            new Picture("Framework/Tea", 320).Centered(),
            Theme.Note(T("电脑版不播放广告，也不联网。\n等这盏茶凉一凉，奖励照给。")).Centred(),
            m_Count,
            new TextButton(T("放弃奖励"), () => End(watched: false)) { Role = ButtonRole.Close },
        ]);
    }

    protected override void Awake() => StartRoutine(CountDown());

    private IEnumerable<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            m_Count.Text = T("还剩{0}秒", left);
            yield return Wait.RealSeconds(1);
        }

        End(watched: true);
    }

    private void End(bool watched)
    {
        Close();
        m_Ended(watched);
    }
}
