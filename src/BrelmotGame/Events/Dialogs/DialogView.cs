namespace BrelmotGame.Events.Dialogs;

/// <summary>A dialog on screen. It covers the whole canvas, so that nothing beneath can be pressed, and ends when the dialog closes.</summary>
public sealed class DialogView : Widget
{
    private const float EntranceSeconds = 0.25f;

    // Real seconds for which a dialog that has just come on screen takes no press, pointer or key: a press sooner than
    // this was aimed at what stood there before, as the second half of a double click is. About a double click's length.
    private const float PressGuardSeconds = 0.25f;

    private readonly Widget m_Body;

    public DialogView(DialogObj dialog)
    {
        DialogObj = dialog;
        BlocksInput = true;
        m_Body = dialog.Body ?? new DialogFrame(dialog);
        Add(
            dialog.DialogType == DialogType.AnywhereDestroy
                ? new Button(Tap)
                {
                    ShowsState = false,
                    Role = ButtonRole.Dismiss,
                    Hint = "Dismiss",
                }.Holding([m_Body])
                : m_Body
        );
        dialog.Closed += Destroy;
    }

    public DialogObj DialogObj { get; }

    public void Enter()
    {
        BringToFront();
        if (DialogObj.DialogType == DialogType.AnywhereDestroy)
            Game.Audio.PlayUISound(AudioEnum.DialogScale);
        Anim.DialogAnim(m_Body, DialogObj.AnimType, EntranceSeconds);
        HoldPresses();
    }

    /// <summary>
    /// Takes no press until the player has had the dialog before their eyes for a moment. It still covers the screen
    /// beneath meanwhile, so an early press reaches nothing at all. A dialog shown again after one that covered it
    /// closes is held again, for the same reason.
    /// </summary>
    private void HoldPresses()
    {
        Enabled = false;
        StopTweens();
        Tween.Run(this, PressGuardSeconds, _ => { }).SetClock(TweenClock.Real).OnComplete(() => Enabled = true);
    }

    private void Tap()
    {
        DialogObj.Tap();
        Device.HapticFeedback.UIImpactFeedback(IOSFeedback.Success);
        Game.Audio.PlayUISound(AudioEnum.HidePanel);
    }
}
