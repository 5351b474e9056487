/*
 * Carries a catch from the press on a calling spot to the player's decision. Catch draws the
 * cricket, pauses the run and opens a dialog, whose options lead to Keep or Release. Both resume
 * the run through Continue, except that an ordinary run ends once the last pot is filled.
 */
using BrelmotGame.Careers.Governing;
using BrelmotGame.Crickets.Figures;
using BrelmotGame.Events;
using BrelmotGame.Items;

namespace BrelmotGame.Crickets.Catching;

public sealed partial class CatchCricketPanel
{
    private void Catch(CatchCricketPlace spot)
    {
        // A spot answers while it fades, so the second half of a double click arrives here too.
        if (m_IsPaused || spot.Status == CatchCricketPlaceStatus.Stop)
            return;

        // The grade comes from the call: level 3 yields a cricket of level 3 or 4, while the worst
        // level stays as it is.
        var cricket = CricketDatabase.Current.GetRandomCricketDataByLevel(
            CricketCalls.Caught(spot.CallLevel),
            m_ShowPlace
        );
        // Halts the clock and new calls, and turns away other presses, until Continue clears it.
        m_IsPaused = true;
        CatchCricketPlaces.ForEach(place => place.Stop());
        // Scored at the catch, so letting the cricket go afterwards does not take the points back.
        TotalScore += cricket.Merit;
        if (!m_IsParty)
            CurrentTime += Life.Instance.TalentValue.AddTimeWhenCatch;
        Game.Audio.PlayUISound(AudioEnum.DialogUpDown);
        ShowCatchCricketDialog(cricket);
    }

    /// <summary>
    /// Asking to release keeps the run paused: one callback releases and continues, the other opens
    /// this dialog again with the same cricket. If a party run has already ended through the
    /// best-grade message, Continue does nothing.
    /// </summary>
    private void ShowCatchCricketDialog(CricketData cricket)
    {
        if (m_IsParty && cricket.Level == CricketData.BestLevel)
            CricketNotice
                .Ask(T("捉促织"), T("你捉到了一品促织，在场的所有人都甘拜下风"), AnimType.Scale)
                .Option(T("确定"), Exit);

        CricketNotice
            .Present(T("捉促织"), cricket, size: 512)
            .Widget(
                new Column(gap: 8)
                {
                    new InfoRow(T("品种"), cricket.Name),
                    new InfoRow(
                        T("品级"),
                        Markup.Colored(GameUtility.GetCricketTitle(cricket.Level), GradeLook.Ink(cricket.Level))
                    ),
                    new InfoRow(T("典价"), new Money(cricket.Price)),
                }
            )
            .Option(T("放入罐中"), () => Keep(cricket))
            .Option(
                T("放生"),
                () => CricketNotice.ConfirmRelease(() => Release(cricket), () => ShowCatchCricketDialog(cricket))
            );
    }

    private void Keep(CricketData cricket)
    {
        Player.GetCricket(cricket);
        Notice.Record(T("我捉到了{0}！！", cricket.Name));
        // Asked after the cricket has been stored, so the one that fills the last pot ends an
        // ordinary run.
        if (m_IsParty || Player.HasEmptyCricketPot)
        {
            Continue();
            return;
        }

        Exit();
        Notice.Tell(DialogStyle.General, T("捉促织"), T("促织罐已经装满，买些新的罐子再来吧"), AnimType.Scale);
    }

    private void Release(CricketData cricket)
    {
        Notice.Record(T("我捉到了{0}，并将它放生了", cricket.Name));
        Continue();
    }
}
