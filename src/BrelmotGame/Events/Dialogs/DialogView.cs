namespace BrelmotGame.Events.Dialogs;

/// <summary>A dialog on screen. It covers the whole canvas, so that nothing beneath can be pressed, and ends when the dialog closes.</summary>
public sealed class DialogView : Widget
{
    private const float EntranceSeconds = 0.25f;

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
    }

    private void Tap()
    {
        DialogObj.Tap();
        Device.HapticFeedback.UIImpactFeedback(IOSFeedback.Success);
        Game.Audio.PlayUISound(AudioEnum.HidePanel);
    }
}
