using BrelmotFramework.Ads;
using BrelmotGame.Death.NextLife;
using BrelmotGame.Events;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.History;
using BrelmotGame.Foundation.Saves;
using BrelmotGame.Foundation.Talents;

namespace BrelmotTools.Driving;

// Short cuts to a life in a given state, so that a test or a picture need not play its way there.
public partial class GameDriver
{
    private const int MostBirths = 60;
    private const int MostDialogs = 200;
    private const float LongestBlinkSeconds = 20;
    private const float OrdinaryStat = 60;

    public Person Player => Life.Instance.Self;

    /// <summary>Starts a life with no talents, and waits on the main screen.</summary>
    /// <remarks>A birth of the other gender is born again, and its save deleted, so that only the one life stays on the list.</remarks>
    public void NewLife(Gender gender = Gender.Male)
    {
        StartLife.Current?.Destroy();
        for (var births = 0; births == 0 || (Player.Gender != gender && births < MostBirths); births++)
        {
            var discarded = births > 0 ? Life.Instance.Guid : null;
            Life.Instance.Records.Clear();
            HistoryRecord.Clear();
            Life.Instance.Reset();
            Life.Instance.NewLife(new TalentValue());
            if (discarded != null)
                Lives.Instance.Delete(discarded);
        }
        Dialog.ClearAllDialog();
        WaitUntil(() => Screen.Find(T("下一年")) != null, LongestBlinkSeconds);
        Settle();
    }

    /// <summary>Starts a life and ages its family at once: unmarried, without work, with middling stats and no event pending.</summary>
    public void NewAdult(Gender gender = Gender.Male, int age = 25, long money = 1_000_000)
    {
        NewLife(gender);
        var years = age - Player.Age;
        foreach (var person in Life.Instance.Persons.Values.Append(Player).Distinct().Where(person => !person.IsDeath))
        {
            person.Age += years;
            person.Avatar.SwitchStage(Person.StageAt(person.Age));
            if (person.LifeStatus is LifeStatus.Infant or LifeStatus.Childhood)
                person.LifeStatus = LifeStatus.UnEmployed;
        }
        foreach (
            var stat in new[] { Player.Mood, Player.Physique, Player.Looks, Player.Knowledge, Player.Eq, Player.Virtue }
        )
            stat.Value = OrdinaryStat;
        Player.Money.Value = money;
        Life.Instance.EventInfo.Reset();
        Life.Instance.IsGoToSchoolForEight = true;
        Life.Instance.SwitchLifeStatus(LifeStatus.UnEmployed);
        Life.Instance.YearData.Reset();
        RefreshMainScreen();
    }

    /// <summary>Shows on the main screen what was changed behind its back.</summary>
    public void RefreshMainScreen()
    {
        MainCanvasPanel.Instance.RefreshPersonPlayerInfo();
        MainCanvasPanel.Instance.InitAction();
        Settle();
    }

    /// <summary>Presses next year some times, and throws away the dialogs that come, unanswered.</summary>
    public void PassYears(int years = 1)
    {
        for (var i = 0; i < years && !Player.IsDeath; i++)
        {
            Tap("下一年");
            if (!Player.IsDeath)
                DropDialogs();
        }
    }

    /// <summary>Sits through the rewarded video that has just been asked for.</summary>
    public void WatchVideo()
    {
        Wait(StandInAdCard.Seconds + 1);
        Settle();
    }

    public void DropDialogs()
    {
        for (var i = 0; i < MostDialogs && Dialog.Queue.Any(); i++)
        {
            Dialog.ClearAllDialog();
            Settle();
        }
    }

    /// <summary>Opens a panel without pressing the way to it.</summary>
    public T Open<T>(PanelType panelType = PanelType.GetPanelAsync)
        where T : PanelControl, new()
    {
        PanelControl.Open<T>(panelType: panelType);
        Settle();
        return PanelControl.Registered<T>()!;
    }
}
