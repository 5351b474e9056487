/*
 * Collects a recipient, a topic and an enclosed sum, then quotes the postage and sends the letter.
 * Build makes only the frame; each showing runs ResetInformation, which creates the inputs afresh,
 * and later changes pass through Fill so that fields and widgets agree. SendLetter checks the two
 * required choices, Quote asks for consent, and its inner Send dispatches the letter and leaves
 * the panel. ChoosePerson has to follow the first showing, because it sets widgets that do not
 * exist before then, and a later showing undoes it.
 */
using BrelmotGame.Events;
using BrelmotGame.Items;
using BrelmotGame.Property.Geography;
using BrelmotGame.Venues;

namespace BrelmotGame.Relations.Post;

/// <summary>The sheet on which the player writes to someone far away.</summary>
public sealed class SendLetterPanel : PanelControl
{
    private ListScreen m_Screen = null!;
    private TextButton m_RecipientButton = null!;

    // A recipient fixed in advance is read, not pressed: a faded button would make the name hard to read.
    private Label m_FixedRecipient = null!;
    private TextButton m_TopicButton = null!;
    private Label m_Body = null!;
    private AmountPicker m_Enclosed = null!;
    private Person? m_Recipient;
    /// <summary>
    /// Holds LetterType.None until a topic is picked, and SendLetter refuses to go on while it
    /// does.
    /// </summary>
    private LetterType m_Topic;

    /// <summary>Fixes the recipient; with none the player chooses.</summary>
    public void ChoosePerson(Person? person)
    {
        (m_RecipientButton.Visible, m_FixedRecipient.Visible) = (person is null, person is not null);
        // The current topic stays, so the suggested body is rewritten for the new person.
        Fill(person, m_Topic);
    }

    protected override Widget Build()
    {
        OnShow += ResetInformation;
        m_Screen = new ListScreen(Titled(T("寄信")), Return);
        m_Screen.Footer.Add(TextButton.Primary(T("寄出"), SendLetter));
        return m_Screen;
    }

    private static string TopicName(LetterType topic) =>
        topic switch
        {
            LetterType.Greet => T("问候"),
            LetterType.Move => T("迁来同住"),
            LetterType.TakeMoney => T("请求寄钱"),
            _ => T("选择事由"),
        };

    private void ResetInformation()
    {
        // Declared ahead of the picker because the picker's callback writes the chosen amount into
        // it.
        var money = new Money(0, T("附款："));
        m_Screen.SetChildren([
            new LetterPaper
            {
                new Row(Theme.Gap)
                {
                    Theme.Note(T("收信人")),
                    (m_RecipientButton = new TextButton("", ChooseRecipient)).Growing(),
                    (m_FixedRecipient = new Label("", Theme.BodySize) { Bold = true, Visible = false })
                        .Centred()
                        .Growing()
                        .Aligned(null, Align.Center),
                }.With(row => row.MinHeight = Theme.Target),
                new Row(Theme.Gap)
                {
                    Theme.Note(T("所为事")),
                    (m_TopicButton = new TextButton("", ChooseTopic)).Growing(),
                },
                new Divider(),
                (m_Body = Theme.Body("").With(body => body.MinHeight = 360)),
                new Divider(),
                money,
                (
                    m_Enclosed = new AmountPicker(
                        T("折合铜钱（文）"),
                        0,
                        Player.Money.Value,
                        0,
                        amount => money.SetValue(amount, T("附款："), mustShowCopper: true)
                    )
                ),
                LetterPaper.Signature(Player.Name, PostRoad.ElapsedMonths, Places.StayProvince.Name.ToString()),
            },
        ]);
        // Runs last, since Fill writes to widgets that the tree above has just assigned.
        Fill(null, LetterType.None);
    }

    private void Fill(Person? recipient, LetterType topic)
    {
        (m_Recipient, m_Topic) = (recipient, topic);
        m_RecipientButton.Text = recipient?.ShownName ?? T("选择收信人");
        m_FixedRecipient.Text = recipient?.ShownName ?? "";
        m_TopicButton.Text = TopicName(topic);
        // The suggested text depends on both choices, so it stays blank until both are made, for
        // example with a recipient but LetterType.None.
        m_Body.Text =
            recipient is null || topic == LetterType.None
                ? ""
                : LetterPaper.Indented(Correspondence.SuggestBody(recipient, topic));
    }

    private void ChooseRecipient() => RecipientSheet.Show(person => Fill(person, m_Topic));

    private void ChooseTopic()
    {
        var sheet = new Sheet(T("所为事"));
        foreach (var topic in (LetterType[])[LetterType.Greet, LetterType.Move, LetterType.TakeMoney])
            sheet.Add(new TextButton(TopicName(topic), () => Choose(topic)));
        sheet.Add(new TextButton(T("暂且不写"), () => Choose(LetterType.None)));
        sheet.Open();

        void Choose(LetterType topic)
        {
            sheet.Close();
            // Inviting someone to move in needs the player to be in their own city. Otherwise the
            // topic falls back to None, which clears the body and makes SendLetter ask for a
            // topic, even if another one had been chosen before.
            var isUnsettled = topic == LetterType.Move && !Player.IsInSelfCity;
            if (isUnsettled)
                PostCounter.Explain(T("你尚未迁居至此，还是先安顿好自身吧。"));
            Fill(m_Recipient, isUnsettled ? LetterType.None : topic);
        }
    }

    private void SendLetter()
    {
        // The recipient is checked before the topic, so with both missing only the first message
        // appears. An enclosed sum of zero is accepted.
        if (m_Recipient is null)
            PostCounter.Explain(T("请选择一位收信人"));
        else if (m_Topic == LetterType.None)
            PostCounter.Explain(T("请写下想要交代的事情"));
        else
            Quote(new Correspondence(m_Recipient, m_Topic, m_Enclosed.Value));
    }

    private void Quote(Correspondence letter)
    {
        // Priced once, so the question, the charge and the receipt all use the same figure.
        var postage = letter.QuotePostage();
        Notice
            .Ask(DialogStyle.Activity, T("寄信"), T("你确定要花费{0}寄出这封信吗？", Telling.Sum(postage)))
            .WithIcon(ActivitiesType.PostStation)
            .Option(T("确定"), Send)
            .Option(T("我再想想"));

        void Send()
        {
            letter.Send(postage);
            Notice
                .Tell(
                    DialogStyle.Family,
                    T("寄信"),
                    T("驿站收取了{0}寄件费，不多久便有邮差将信送了出去。", Telling.Sum(postage))
                )
                .WithIcon(ActivitiesType.PostStation);
            Return();
        }
    }
}
