/*
 * Plays the wedding night as a sequence of steps held in Status. EnterRoom resets the panel and
 * builds the scene for the spouse; then either the button or the Auto routine drives Advance,
 * which moves Status on and animates the scene. Once Status has reached its last value, Advance
 * starts EndTheNight, which closes the panel, concludes the night and runs CompleteCallBack.
 * RunAway is the other way out and leaves that callback unrun.
 */
namespace BrelmotGame.Marriage.Wedding;

/// <summary>The wedding night. A groom takes each custom in turn, or bolts; for a bride they follow by themselves.</summary>
public sealed class BridalChamberPanel : PanelControl
{
    private const string Unknown = "????";

    private readonly Stack m_Room = [];
    private readonly Label m_Name = Theme.Title("").Centred();
    private readonly Label m_Looks = Theme.Body("");
    private readonly Label m_Knowledge = Theme.Body("");
    private TextButton m_Interactive = null!;
    private Row m_Buttons = null!;
    private BridalChamberScene m_Scene = null!;
    /// <summary>
    /// Made on the first failed escape and reused after that. It is added to the stage and not to
    /// this panel, so OnDestroy has to remove it.
    /// </summary>
    private CameraShake? m_Jolt;
    private Person? m_Spouse;

    public BridalChamberStatus Status { get; private set; }

    /// <summary>Runs after a night that nobody ran away from.</summary>
    public Action? CompleteCallBack { get; set; }

    /// <summary>
    /// CompleteCallBack is set only once EnterRoom has called back, because the reset inside
    /// EnterRoom clears it. If either person is not an adult, the panel is not opened and
    /// nextMorning is never stored.
    /// </summary>
    public static void Visit(Person spouse, Action? nextMorning = null) =>
        GetFullPanelAsync<BridalChamberPanel>(panel =>
            panel.EnterRoom(
                spouse,
                () => Open<BridalChamberPanel>(_ => panel.CompleteCallBack = nextMorning, PanelType.GetFullPanelAsync)
            )
        );

    /// <summary>Makes the room ready and calls back; it does neither unless both are adults.</summary>
    public void EnterRoom(Person person, Action? complete)
    {
        if (!Player.IsAdult || !person.IsAdult)
            return;

        // The reset must come before the spouse is stored, since it sets m_Spouse to null and
        // Status to the first custom.
        ResetPanel();
        m_Spouse = person;
        m_Room.SetChildren([m_Scene = new BridalChamberScene(person)]);
        m_Name.Text = Markup.Escape(person.Name);
        (m_Buttons.Visible, m_Buttons.Enabled) = (person.Gender != Gender.Male, true);
        Refresh();
        if (person.Gender == Gender.Male)
            StartRoutine(Auto());
        complete?.Invoke();
    }

    public override void ResetPanel()
    {
        base.ResetPanel();
        // A routine left from an earlier night would otherwise go on advancing the new one.
        StopAllRoutines();
        (Status, m_Spouse, CompleteCallBack) = (BridalChamberStatus.LiftingHead, null, null);
    }

    protected override Widget Build()
    {
        Background = Theme.Cinnabar.Blend(Theme.Night, 0.62f);
        m_Interactive = TextButton.Primary("", Advance);
        m_Buttons = new Row(Theme.Gap) { new TextButton(T("逃跑"), RunAway).Growing(), m_Interactive.Growing() };
        return new Column(36, Align.Center)
        {
            Theme.Title(T("洞房花烛")).Centred().Coloured(Theme.Chosen),
            m_Room,
            new Card(framed: true) { m_Name, StatLine(T("魅力"), m_Looks), StatLine(T("学识"), m_Knowledge) },
            m_Buttons,
        }.Padded(Theme.Margin);
    }

    private static Widget StatLine(string caption, Label value) =>
        new Row { Theme.Note(caption), new Spacer(), value }.Padded((120, 0));

    /// <summary>
    /// Each custom reveals one line: with Status at CrossCuppedWine the looks are shown while the
    /// knowledge still reads as unknown. Past the first custom it needs m_Spouse to be set.
    /// </summary>
    private void Refresh()
    {
        m_Looks.Text = Status > BridalChamberStatus.LiftingHead ? m_Spouse!.GetLooksDescribe() : Unknown;
        m_Knowledge.Text = Status > BridalChamberStatus.CrossCuppedWine ? m_Spouse!.GetKnowledgeDescribe() : Unknown;
        m_Interactive.Text = Status switch
        {
            BridalChamberStatus.LiftingHead => T("掀盖头"),
            BridalChamberStatus.CrossCuppedWine => T("交杯酒"),
            _ => T("圆 房"),
        };
    }

    private void Advance()
    {
        if (Status == BridalChamberStatus.BridalChamber)
        {
            // Disabled before the routine starts, so that the night cannot be ended twice or fled
            // while the curtain falls. EnterRoom enables the buttons again.
            m_Buttons.Enabled = false;
            StartRoutine(EndTheNight(m_Spouse!));
            return;
        }
        NextCustom();
        Refresh();
    }

    private void NextCustom()
    {
        // The comparison sees Status as it was before the increment: LiftingHead lifts the veil
        // and leaves CrossCuppedWine, and the next call crosses the cups and leaves BridalChamber.
        // Advance checks for that last value first, so the count does not run past it.
        if (Status++ == BridalChamberStatus.LiftingHead)
            m_Scene.LiftVeil();
        else
            m_Scene.CrossCups();
    }

    /// <summary>
    /// The first Advance lifts the veil, NextCustom crosses the cups, and the second Advance finds
    /// BridalChamber and ends the night. The cups use NextCustom so that the knowledge is revealed
    /// three seconds later, not at once. With pauses of 3 or 4 seconds the waits add up to between
    /// 11 and 13.
    /// </summary>
    private IEnumerable<Wait> Auto()
    {
        yield return Wait.Seconds(2);
        Advance();
        yield return Wait.Seconds(WeddingNight.DrawPause());
        NextCustom();
        yield return Wait.Seconds(3);
        Refresh();
        yield return Wait.Seconds(WeddingNight.DrawPause());
        Advance();
    }

    private IEnumerable<Wait> EndTheNight(Person spouse)
    {
        foreach (var wait in m_Scene.DrawCurtain())
            yield return wait;
        if (BuildConfiguration.Instance.R18)
        {
            yield return Wait.Seconds(1.5f);
            // The length in seconds grows with Physique: 50 gives 4, while 80 gives 6.4 and is cut
            // to 5.
            yield return m_Scene.Shake(Math.Clamp(Player.Physique.Value / 100 * 8, 1, 5));
        }
        yield return Wait.Seconds(1);

        // Taken before the panels are hidden, so that a reset on hiding could not lose it.
        var nextMorning = CompleteCallBack;
        HideAllPanel();
        WeddingNight.Conclude(spouse);
        nextMorning?.Invoke();
    }

    private void RunAway()
    {
        if (WeddingNight.GroomGetsAway())
        {
            WeddingNight.Jilt(m_Spouse!);
            HideAllPanel();
            return;
        }

        // Status is left alone, so after a failed attempt the night goes on from the same custom
        // and the groom may try again.
        WeddingNight.CatchGroom();
        if (m_Jolt is null)
            Stage.Current.Add(m_Jolt = new CameraShake(ShakeCameraConfig.Jolt));
        m_Jolt.DoShake();
    }

    protected override void OnDestroy() => m_Jolt?.Destroy();
}
