namespace BrelmotGame.Relations.Family;

/// <summary>
/// A husband's wish for a child, put to his wife, the player; both are grown. The life keeps it, in the words he put it
/// in, until she answers.
/// </summary>
[Saved]
public sealed class HusbandsWish : OpenDecision
{
    private HusbandsWish() { }

    public HusbandsWish(Person wife, string words) => (Wife, Words) = (wife.Id, words);

    public int Wife { get; private set; }
    public string Words { get; private set; } = "";

    public void Ask(Person wife)
    {
        var question = Notice
            .Ask(DialogStyle.Love, T("生孩子"), Words, AnimType.Scale)
            .Option(T("同意"), () => Conceiving.Try(wife, active: true, isUpPro: false, isHusbandActive: true))
            .Option(
                T("拒绝"),
                () =>
                    Notice.Tell(
                        DialogStyle.Love,
                        T("生孩子"),
                        T("你对此兴趣缺缺，便拒绝了丈夫的邀请。"),
                        AnimType.Scale
                    )
            );
        KeepUntilClosed(question);
    }

    /// <returns>False when she is gone, or has no living husband of age any more.</returns>
    protected override bool AskAgain()
    {
        if (
            Life.Instance.FindPerson(Wife)
            is not { IsDeath: false, IsAdult: true, Lover: { IsDeath: false, IsAdult: true } } wife
        )
            return false;
        Ask(wife);
        return true;
    }
}
