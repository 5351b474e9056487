using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Simulation;

/// <summary>
/// How the rules say that something the screens show has changed, or that play goes back to the main screen. The
/// rules name no screen: the shell puts up the main screen's listener as the game launches, and a test may put up another.
/// </summary>
public static class ScreenNews
{
    /// <summary>The listener of this run.</summary>
    /// <exception cref="InvalidOperationException">Nothing has been put up to listen on this stage.</exception>
    public static IScreenListener Listener
    {
        get =>
            Stage.Current.Shared<Slot>().Listener
            ?? throw new InvalidOperationException("No screen listens: the game has not been launched on this stage.");
        set => Stage.Current.Shared<Slot>().Listener = value;
    }

    public static void Changed(Shown what) => Listener.Changed(what);

    /// <summary>The player's status, with the caption of the status button, already translated.</summary>
    public static void StatusChanged(LifeStatus status, string caption) => Listener.StatusChanged(status, caption);

    /// <summary>A caption of the status button, already translated, that the status alone does not give.</summary>
    public static void CaptionChanged(string caption) => Listener.CaptionChanged(caption);

    /// <summary>While a year is being played, the next one cannot be asked for.</summary>
    public static void YearRunning(bool running) => Listener.YearRunning(running);

    /// <summary>Someone in the life has died: every screen closes over a redrawn main screen.</summary>
    public static void Died() => Listener.Died();

    /// <summary>A new life begins under the blink of waking eyes and a tip, with the loading bar if asked.</summary>
    public static void CoverTheStart(string tip, bool showLoading) => Listener.CoverTheStart(tip, showLoading);

    /// <summary>The player opens a book.</summary>
    public static void Read(CanReadBook book) => Listener.Read(book);

    /// <summary>What the player set out to do is done: the screens over the main one close.</summary>
    public static void BackToMain() => Listener.BackToMain();

    private sealed class Slot
    {
        public IScreenListener? Listener;
    }
}

/// <summary>What of the player's life is shown anew.</summary>
public enum Shown
{
    /// <summary>The header: name, money, place, avatar, and the bag's count.</summary>
    Header,

    /// <summary>The line of age and standing under the name.</summary>
    Standing,

    /// <summary>The bars of the player's stats.</summary>
    Stats,

    /// <summary>Whether the task board wants attention.</summary>
    Tasks,

    /// <summary>The main screen comes back into view.</summary>
    Main,

    /// <summary>A new player, whose values the screen and the talents must listen to.</summary>
    NewPlayer,

    /// <summary>The board of tasks opens, to show what is finished.</summary>
    TaskBoard,
}

/// <summary>Hears what the rules say has changed. The shell's main screen is one; a test may be another.</summary>
public interface IScreenListener
{
    void Changed(Shown what);

    void StatusChanged(LifeStatus status, string caption);

    void CaptionChanged(string caption);

    void YearRunning(bool running);

    void Died();

    void BackToMain();

    void CoverTheStart(string tip, bool showLoading);

    void Read(CanReadBook book);
}
