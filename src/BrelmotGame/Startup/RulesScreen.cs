/*
 * Covers the game while it loads. The constructor builds the whole picture, the caller then feeds
 * Progress or reports a failure through ShowFailure, and at the end it runs WipeAway, which
 * removes the screen. The age notice can be opened meanwhile, and m_AgeNotice lets WipeAway wait
 * for it. Texts and sizes follow the language at the time of building.
 */
namespace BrelmotGame.Startup;

/// <summary>The loading screen: the title, a word of advice, the age notice, and how far the loading has come.</summary>
public sealed class RulesScreen : Widget
{
    private const float WipeDelay = 0.5f;
    private const float WipeSeconds = 1;

    private readonly Filled m_Background;
    private readonly Label m_ProgressText = Theme.Note("").Centred();
    private readonly Bar m_ProgressBar = new(0, Theme.Jade, height: 14);
    /// <summary>
    /// The notice opened last, or null if the player has opened none.
    /// </summary>
    private Sheet? m_AgeNotice;

    public RulesScreen()
    {
        BlocksInput = true;
        m_Background = new Filled
        {
            new Landscape(),
            new Picture("Framework/Riverside") { Width = Stage.Width }.Aligned(Align.Center, Align.Start),
            Title().Aligned(Align.Center, Align.Start).Margined((0, 170, 0, 0)),
            new Column(Theme.Gap)
            {
                IsEnglish ? null : Tip(),
                m_ProgressBar.Margined((120, 30, 120, 0)),
                m_ProgressText,
            }
                .Margined((Theme.Margin + 20, 0, Theme.Margin + 20, 150))
                .Aligned(Align.Stretch, Align.End),
            TextButton.Small(T("适龄提示"), ShowAgeNotice).Margined(Theme.Margin).Aligned(Align.End, Align.End),
        };
        Add(m_Background);
        // Goes through the setter, so that the bar and the text below it start out in agreement.
        Progress = 0;
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get => m_ProgressBar.Value;
        // Keeps bar and text in step; 0.256 is shown as 25.6 per cent.
        set => (m_ProgressBar.Value, m_ProgressText.Text) = (value, Utility.Text.Number(value, "P1"));
    }

    private static bool IsEnglish => Game.Localization.Language == Language.English;

    /// <summary>
    /// Leaves the bar where it stopped. A later write to Progress would replace the message, so set
    /// no more progress after a failure.
    /// </summary>
    public void ShowFailure(string message) => (m_ProgressText.Text, m_ProgressText.Color) = (message, Theme.Cinnabar);

    /// <summary>Uncovers the game in one of several ways, once the player has finished with the age notice.</summary>
    public IEnumerable<Wait> WipeAway()
    {
        // The method is drawn first because the origin is drawn to suit it.
        m_Background.Method = Utility.Random.GetRandom<FillMethod>();
        m_Background.Origin = Utility.Random.GetRandomFillOrigin(m_Background.Method);
        yield return Wait.Seconds(WipeDelay);
        // Passes when no notice was opened or the last one is destroyed. It is tested after the
        // delay, so a notice opened during the delay is waited for too.
        yield return Wait.Until(() => m_AgeNotice is not { IsDestroyed: false });
        // Comes only after the wait: from here on the button can't open a new notice on a screen
        // that is about to be destroyed.
        m_Background.IgnoresInput = true;
        yield return Tween.To(this, 1, 0, WipeSeconds, amount => m_Background.Amount = amount);
        Destroy();
    }

    private static Column Title() =>
        new(gap: 8)
        {
            new Label(T("砚澜旧纪"), IsEnglish ? 84 : 150)
            {
                Bold = true,
                LetterSpacing = IsEnglish ? 0 : 24,
            }.Centred(),
            new Label(T("一岁一程，写就一生"), Theme.HeadingSize, Theme.SoftInk).Centred(),
        };

    private static Card Tip() =>
        new(framed: true)
        {
            Theme.Heading(T("开卷须知")).Centred().Coloured(Theme.Cinnabar),
            Theme.Note(
                T(
                    "书中人物、年月皆属虚构，风俗礼法依古时旧例，不可照搬于今日。所载药方只作故事，身体不适请去看医生；赌坊里的输赢只是戏文，切莫当真下注。书里一生不过几盏茶，书外光阴却不能重来：坐久了便起身走走，夜深了就合卷歇息，明日再翻也不迟。"
                )
            ),
        };

    private void ShowAgeNotice()
    {
        // Not closable by itself, so the button added below is the way out; it is added afterwards
        // because it needs the sheet's own Close.
        var notice = new Sheet(T("适龄提示"), closable: false)
        {
            Theme.Body(
                T(
                    "本游戏以古代中国为背景，模拟一个人从出生到终老的一生，适合年满十八周岁的玩家。\n故事涉及婚丧嫁娶、疾病、刑狱、饮酒与赌博，均以文字和图画含蓄表现；凡婚恋情节，只发生在成年角色之间。\n游戏不含付费内容，也不与陌生人交流。请合理安排时间，劳逸结合。"
                )
            ),
        };
        notice.Add(TextButton.Primary(T("确定"), notice.Close).With(button => button.Role = ButtonRole.Dismiss));
        m_AgeNotice = notice.Open(this);
    }
}
