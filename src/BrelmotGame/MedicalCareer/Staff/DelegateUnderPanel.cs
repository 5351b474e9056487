/*
 * Lists the player's subordinates and leads from a row to the dialogs for training, apprenticeship
 * and tasks. A press on a row opens the person's dialog, ChooseTask offers what the player's post
 * allows, and StaffTasks carries the task out and marks her busy. The list is a snapshot filled by
 * InitUnderPerson, so whatever changes a subordinate while this screen stays up has to call it
 * again.
 */
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.MedicalCareer.Gathering;
using static BrelmotGame.MedicalCareer.MedicalDialogs;

namespace BrelmotGame.MedicalCareer.Staff;

/// <summary>The player's subordinates, to train, take as apprentices and set to work.</summary>
public sealed class DelegateUnderPanel : PanelControl
{
    private const float EffectListHeight = 620;

    private readonly InfoRow m_BusyCounter = new(T("已分配事务"), "");
    private ListScreen m_Screen = null!;

    public void InitUnderPerson()
    {
        // Subordinates without a person are dropped here, and the rows and dialogs rely on that
        // when they use Person without a check.
        var staff = Life.Instance.DelegateUnder.FindAll(subordinate => subordinate.Person is not null);
        var busy = staff.Count(subordinate => subordinate.IsBeDelegate);
        // With 2 of 5 busy this reads 2/5, the 2 in jade while someone is free. When all are busy
        // it turns cinnabar, and so does 0/0 for an empty staff.
        m_BusyCounter.Value =
            $"{Markup.Colored($"{busy}", busy < staff.Count ? Theme.Jade : Theme.Cinnabar)}/{staff.Count}";
        m_Screen.SetChildren(staff.Select(StaffRow));
    }

    protected override Widget Build()
    {
        // Filling on show, and not once in Build, brings the list up to date each time the panel
        // appears.
        OnShow += InitUnderPerson;
        m_Screen = new ListScreen(T("委派手下"), Return, T("你好像已经没有手下了哦"));
        m_Screen.Header.Add(new Card { m_BusyCounter });
        return m_Screen;
    }

    private static string StatusOf(DelegateUnder subordinate) =>
        subordinate.IsBeDelegate ? T("已分配事务") : T("空闲中");

    private Widget StaffRow(DelegateUnder subordinate)
    {
        var person = subordinate.Person!;
        // An empty list of effects gives null here, which the row words as having no speciality.
        var speciality = subordinate.Effects.MinBy(effect => effect.Level);
        return new PersonRow(person, person.CareerPath.GetDesc(), () => ShowUnderDialog(subordinate))
        {
            Theme.Caption(speciality is null ? T("无擅长") : T("擅长：{0}", GameUtility.Calling(speciality.Name))),
        }.WithTrailing(new Tag(StatusOf(subordinate), subordinate.IsBeDelegate ? Theme.SoftInk : Theme.Jade));
    }

    /// <summary>
    /// A busy subordinate can still be trained or taken as an apprentice; only the option to give
    /// her a task is withheld. An apprentice is not offered apprenticeship again.
    /// </summary>
    private void ShowUnderDialog(DelegateUnder subordinate)
    {
        var person = subordinate.Person!;
        var card = Ask(person.Name, StatusOf(subordinate))
            .WithHeader(T("手下"))
            .AvatarAfterTitle(person.Avatar)
            .StatBar(subordinate.CureDisease, T("治病能力"))
            .StatBar(subordinate.CollectingHerbs, T("采集草药"))
            .StatBar(subordinate.FindHerbs, T("寻找草药"))
            .StatBar(subordinate.ResearchAbility, T("研究能力"))
            .Option(T("培养"), () => Train(subordinate));
        if (person.Appellation != Appellation.Apprentice)
            card.Option(T("收徒弟"), () => Tutoring.TakeApprentice(person));
        if (!subordinate.IsBeDelegate)
            card.Option(T("安排事务"), () => ChooseTask(subordinate));
        card.Option(T("我再想想"));
    }

    private void Train(DelegateUnder subordinate)
    {
        // The yearly key carries the person's id, so training one subordinate does not use up the
        // turn of another.
        if (Life.Instance.YearData.CheckFirstDoSomething(YearKeys.TrainingContents(subordinate.PersonId)))
            SwitchTo<TrainingContentsPanel>(panel => panel.InitUnderPerson(subordinate));
        else
            Tell(T("培养"), T("你已经培养过他了哦！"));
    }

    /// <summary>
    /// Gathering is open under any post, while the other three tasks each ask StaffTasks whether
    /// the post allows them. Backing out returns to her own dialog and not to the list.
    /// </summary>
    private void ChooseTask(DelegateUnder subordinate)
    {
        var post = MedicalPosts.Held;
        var menu = Ask(T("安排事务"), T("你要安排她做什么？")).Option(T("采集草药"), () => Collect(subordinate));
        if (StaffTasks.MayFindHerbs(post))
            menu.Option(T("寻找草药"), () => ShowHerbs(herbs => herbs.SeekMedicinal(subordinate)));
        if (StaffTasks.MayTreat(post))
            menu.Option(T("安排病例"), () => Treat(subordinate));
        if (StaffTasks.MayResearch(post))
            menu.Option(T("研究药方"), () => ChooseResearch(subordinate));
        menu.Option(T("我再想想"), () => ShowUnderDialog(subordinate));
    }

    private void ShowHerbs(Action<ImperialPharmacyPanel> fill) => SwitchTo(fill, PanelType.GetFullPanelAsync);

    private void Collect(DelegateUnder subordinate)
    {
        var person = subordinate.Person!;
        var finder =
            person.Appellation == Appellation.Apprentice ? T("徒弟{0}", person.Name) : T("手下{0}", person.Name);
        // An empty find opens nothing, and CollectHerbs leaves her free in that case, so she can
        // be sent again.
        if (StaffTasks.CollectHerbs(subordinate) is [_, ..] lots)
            ShowHerbs(herbs => herbs.ShowGetMedicinal(lots, T("采集草药"), finder));
    }

    private void Treat(DelegateUnder subordinate)
    {
        // The outcome is told over this screen, which is not shown anew, so the busy count and her
        // tag are redrawn by hand.
        StaffTasks.TreatCase(subordinate);
        InitUnderPerson();
    }

    private void ChooseResearch(DelegateUnder subordinate)
    {
        // Created before the buttons because Research, which they call, has to close it.
        var question = Ask(T("手下"), T("研究什么药方？"));
        var buttons = PrescriptionDatabase.Instance.DrugEffects.Select(effect => new TextButton(
            effect.Name,
            () => Research(effect)
        ));
        question
            .Widget(new ScrollView { MaxHeight = EffectListHeight }.Holding([new Grid(2, Theme.Gap).Holding(buttons)]))
            .Option(T("不了"));

        void Research(DrugEffect effect)
        {
            // The effect buttons sit in a widget and are not options of the dialog, so they close
            // it themselves. This check keeps a second press from starting a second piece of
            // research.
            if (question.IsClosed)
                return;
            // Closed first, because the research reports its result in a dialog of its own.
            question.Close();
            StaffTasks.ResearchPrescription(subordinate, effect);
            InitUnderPerson();
        }
    }
}
