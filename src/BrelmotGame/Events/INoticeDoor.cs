using BrelmotGame.Healing;

namespace BrelmotGame.Events;

/// <summary>
/// The one way the rules tell or ask the player anything. The shell's door shows each as a dialog in the queue;
/// a test may put up another. Rules reach it through <see cref="Notice"/>.
/// </summary>
public interface INoticeDoor
{
    /// <summary>
    /// Shows a question or a notice with pictures, queued last or right after another that is still queued; one already
    /// put moves there.
    /// </summary>
    void Put(Question question, Question? after);

    /// <summary>
    /// Shows a question right after a dialog that a screen has queued, for the few members that the game hands such a
    /// dialog; one already put moves there.
    /// </summary>
    void Put(Question question, DialogObj after);

    /// <summary>Shows a question next, over the one on screen; one already put moves there.</summary>
    void PutFirst(Question question);

    /// <summary>Takes a question off the screen, or out of the queue if its turn has not come.</summary>
    void Close(Question question);

    /// <summary>A line for the life's history, shown on no dialog.</summary>
    void Record(string line);

    void ShortOfMoney(Shortfall shortfall);

    void FellIll(Sick sick);

    void Recovered(Sick sick);

    void Addicted(Addiction addiction);

    /// <summary>A death, the player's own or a relative's, told for the given reason (a source text).</summary>
    void Died(Person person, string reason);

    /// <summary>A child is born, or adopted, and wants a name.</summary>
    void Born(Person child, string text, string? title);

    /// <summary>The player, or the player's partner, has conceived: keep the child?</summary>
    void Conceived(Person mother);

    /// <summary>The registrar offers a change of name.</summary>
    void OfferNameChange();

    /// <summary>A neglected mistress has left a letter.</summary>
    void MistressLeft(Person mistress);

    /// <summary>Files a question that was put under an owner's key, so that the owner can take it back.</summary>
    void File(int key, Question notice);

    /// <summary>Takes back the notices that were queued under an owner's key and are still open.</summary>
    void Withdraw(int key);

    /// <summary>Takes back every notice, as a life ends.</summary>
    void WithdrawAll();
}
