using System.Runtime.CompilerServices;
using BrelmotFramework.Registry;

namespace BrelmotFramework.Audio;

/// <summary>Gives every press a sound: the one bound to its widget or, if the press made none itself, a plain click.</summary>
public sealed class ClickHandler : BrelmotFrameworkComponent
{
    private readonly ConditionalWeakTable<Widget, StrongBox<AudioEnum>> m_Bound = [];

    /// <summary>Gives a widget a sound of its own; <see cref="AudioEnum.None"/> silences it.</summary>
    public static TWidget Bind<TWidget>(TWidget widget, AudioEnum audio)
        where TWidget : Widget
    {
        Game.Require<ClickHandler>().m_Bound.AddOrUpdate(widget, new(audio));
        return widget;
    }

    protected override void Awake()
    {
        base.Awake();
        Stage.Current.Input.Clicking += OnClicking;
    }

    private void OnClicking(Widget widget)
    {
        var audio = Game.Require<AudioComponent>();
        if (m_Bound.TryGetValue(widget, out var bound))
        {
            audio.PlayUISound(bound.Value);
        }
        else if (widget is Button { ShowsState: true } button)
        {
            var playedBefore = audio.PlayCount;
            var click = button.Role == ButtonRole.Close ? AudioEnum.Click1 : AudioEnum.Click0;
            After(Wait.Frame, () => audio.PlayUISound(audio.PlayCount == playedBefore ? click : AudioEnum.None));
        }
    }
}
