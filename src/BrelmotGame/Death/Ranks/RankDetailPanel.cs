/*
 * Fetches one rank list from the server and shows it as rows. LoadServerData sets the type, shows
 * a waiting text and sends the request; GetRankInfoCompleted later replaces that text with rows or
 * with the reason there are none. Clicking a row sends a second request, whose reply opens the
 * tombstone. Build must have run before LoadServerData, which writes to m_Screen.
 */
using BrelmotFramework.Network;
using BrelmotGame.Death.Tombs;
using BrelmotGame.Events;
using BrelmotGame.Items;

namespace BrelmotGame.Death.Ranks;

/// <summary>One rank list as the server has it. A row opens that life's tombstone.</summary>
public sealed class RankDetailPanel : PanelControl
{
    private const float PlaceSize = 96;

    private static readonly Sprite[] s_Medals = ["UI/First", "UI/Second", "UI/Third"];

    private readonly Label m_ScoreLabel = Theme.Note("");
    private readonly Label m_State = Theme.Note("").Centred().Margined((0, 200));
    private ListScreen m_Screen = null!;
    private RankType m_Type;

    public void LoadServerData(RankType type)
    {
        m_Type = type;
        (m_Screen.Title, m_ScoreLabel.Text) = type.Labels();
        // Comes before the request, so that a reply handled at once is not wiped out by the
        // waiting text.
        ShowRows([], T("正在张榜……"));
        Game.Server.GetRankInfo($"{type}", GetRankInfoCompleted);
    }

    public void GetRankInfoCompleted(WebReply reply, string rankType)
    {
        // The panel may be gone, or showing another list, when the reply comes. If AgeRank was
        // asked for and then WorthRank, the late "AgeRank" reply no longer matches m_Type and is
        // dropped.
        if (IsDestroyed || rankType != $"{m_Type}")
            return;
        if (reply.IsFailed)
            ShowRows([], T("榜文未能送到，请稍后再看"));
        else
            ShowRows(PlayerRankInfo.Read(reply.Text), T("榜上尚无人留名"));
    }

    protected override Widget Build()
    {
        m_Screen = new ListScreen("", Return);
        m_Screen.Header.Add(new Row { Theme.Note(T("名次")), new Spacer(), m_ScoreLabel }.Padded((40, 0, 100, 0)));
        m_Screen.Header.Add(m_State);
        return m_Screen;
    }

    private static void GetDetailInfoCompleted(WebReply reply)
    {
        if (reply.IsFailed)
            Log.Info("error is :{0}", reply.Error);
        else if (TombInfo.FromJson(reply.Text.Replace("(MISSING)", "")) is { } record)
            TombstonePanel.Show(record);
        else
            Notice.Tell(DialogStyle.General, T("抱歉"), T("当前数据版本与本地版本不一致，无法查看"));
    }

    private void ShowRows(List<RankedLife> lives, string whyNone)
    {
        (m_State.Text, m_State.Visible) = (whyNone, lives.Count == 0);
        m_Screen.SetChildren(lives.Select(RankItem));
        m_Screen.List.Position = 0;
    }

    private EntryRow RankItem(RankedLife life, int index)
    {
        // The index counts from 0: rows 0 to 2 get medals, and row 3 shows "4".
        Widget place =
            index < s_Medals.Length
                ? new Picture(s_Medals[index], PlaceSize)
                : Theme.Heading($"{index + 1}").Centred().OneLine().Sized(PlaceSize, null);
        // Compares account ids, not names, so a namesake's life is not marked as the player's own.
        var isOwn = life.PlayerId == SerializableSaveData.Instance.PlayerId;
        return new EntryRow(
            place,
            Markup.Escape(life.Name),
            () => Game.Server.GetDetailInfo(life.Key, GetDetailInfoCompleted)
        ).WithTrailing(isOwn ? new Tag(T("本人"), Theme.Cinnabar) : null, Score(life.Score));
    }

    /// <summary>
    /// A money score must parse as a whole number to be drawn as coins; text that does not shows
    /// "-".
    /// </summary>
    private Widget Score(string score) =>
        !m_Type.IsMoney() ? Theme.Heading(Markup.Escape(score))
        : long.TryParse(score, out var copper) ? new Money(copper)
        : Theme.Heading("-");
}
