using BrelmotGame.Healing;

namespace BrelmotGame.Events;

/// <summary>
/// The one way the rules tell or ask the player anything. The shell's door shows each as a dialog in the queue;
/// a test may put up another. Rules reach it through <see cref="Notice"/>.
/// </summary>
public interface INoticeDoor
{
    /// <summary>A notice that closes on a tap.</summary>
    DialogObj Tell(DialogStyle style, string title, string text, AnimType anim);

    /// <summary>A question that closes on one of the options the caller adds.</summary>
    DialogObj Ask(DialogStyle style, string title, string text, AnimType anim);

    /// <summary>A line for the life's history, shown on no dialog.</summary>
    void Record(string line);

    void ShortOfMoney(Shortfall shortfall);

    void FellIll(Sick sick);

    void Recovered(Sick sick);

    void Addicted(Addiction addiction);

    /// <summary>A death, the player's own or a relative's, told for the given reason (a source text).</summary>
    void Died(Person person, string reason);

    /// <summary>A child is born and wants a name.</summary>
    void Born(Person child, string text);

    /// <summary>A neglected mistress has left a letter.</summary>
    void MistressLeft(Person mistress);

    /// <summary>Takes back the notices that were queued under an owner's key and are still open.</summary>
    void Withdraw(int key);
}
