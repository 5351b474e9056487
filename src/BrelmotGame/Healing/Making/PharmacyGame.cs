/*
 * Carries one medicine from mortar to result. StartExam picks a random set medicine and
 * StartMaking takes its windows from the prescription's form; both then run pounding, a short
 * pause, decoction, another pause and a result notice. The steps are chained by callbacks, with
 * the pounding score passed along until the decoction score is added. Both stages work on the same
 * Brew, so what is pounded is what gets boiled.
 */
using BrelmotGame.Events;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Healing.Making;

/// <summary>The screen on which a medicine is pounded and then decocted, for a grade of 0 to 100.</summary>
public sealed class PharmacyGame : Screen
{
    private const float ExamShare = 0.6f;
    private const float WaitSeconds = 3;
    private const float DotSeconds = 0.5f;

    private readonly Pharmacy m_Target;
    /// <summary>
    /// Field initializers run before the constructor body, so this reads the flag before it is
    /// cleared there. The first game thus shows tips on both its stages, and later ones show none.
    /// </summary>
    private readonly bool m_ShowsTips = Life.Instance.IsFirstShowPharmacyGameTips;

    private PharmacyGame(Pharmacy target)
        : base(Markup.Escape(target.Name), onClose: null)
    {
        m_Target = target;
        Life.Instance.IsFirstShowPharmacyGameTips = false;
        Stage.Current[Layer.FullScreenPanels].Add(this);
        Anim.ShowFullScreenPanel(this);
    }

    public Brew Brew { get; } = new();

    /// <summary>A medicine set by the examiners.</summary>
    /// <param name="onExamOver">Applies the exam's result. Without it the run is practice, and leaves no trace.</param>
    public static PharmacyGame StartExam(Action? onExamOver = null)
    {
        var game = new PharmacyGame(DataBase.GetDatabase<PharmacyDatabase>().Pharmacies.GetRandom());
        game.StartDaoYaoGame(grade =>
        {
            // A grade of 80 adds 48. The change is made as soon as the grade is known, before the
            // player confirms the result.
            if (onExamOver is not null)
                Life.Instance.Self.GradeOfFemale += ExamShare * grade;
            game.ShowResult(T("总分"), T("你获得了{0}分", grade), onExamOver);
        });
        return game;
    }

    /// <param name="onMade">Takes the grade, after the screen has closed.</param>
    public static void StartMaking(PrescriptionData prescription, Action<int> onMade)
    {
        var form = PrescriptionDatabase.Instance.GetSuffixName(prescription.SuffixName);
        var game = new PharmacyGame(
            new Pharmacy
            {
                ID = prescription.Id,
                Name = prescription.Name,
                CompletionDegree = form.CompletionDegree,
                Dosage = form.Dosage,
                DurationOfFire = form.DurationOfFire,
            }
        );
        game.StartDaoYaoGame(grade =>
            game.ShowResult(T("配药"), T("你获得了{0}药", Markup.Escape(prescription.Name)), () => onMade(grade))
        );
    }

    private void StartDaoYaoGame(Action<int> onGraded) =>
        Play(
            new PoundingStage(Brew, m_Target)
            {
                Finished = score =>
                    Pause(T("捣药中"), "MedicalOfficer/Pounding", () => StartAoYaoGame(score, onGraded)),
            }
        );

    /// <summary>
    /// Pounding gives at most 45 and decoction at most 55, so the sum stays within 0 to 100.
    /// </summary>
    private void StartAoYaoGame(int poundingScore, Action<int> onGraded) =>
        Play(
            new DecoctionStage(Brew, m_Target)
            {
                Finished = score => Pause(T("熬药中"), "MedicalOfficer/Pot", () => onGraded(poundingScore + score)),
            }
        );

    private void Play(BrewStage stage)
    {
        // The new stage takes the place of the old one. Tips come after construction, because the
        // stage hides them while building itself.
        SetChildren([stage]);
        if (m_ShowsTips)
            stage.ShowTips();
    }

    /// <summary>Covers the screen for a moment while the work is finished.</summary>
    private void Pause(string text, Sprite picture, Action then)
    {
        var label = Theme.Heading(text).Centred();
        var bar = new Bar(0, Theme.Jade);
        var sheet = new Sheet(closable: false) { new Picture(picture, 260).Centered(), label, bar }.Open();
        // Running linearly from 0 to 3 over 3 seconds makes the tweened value the elapsed time.
        // The combined delegate closes the sheet first and then moves on.
        Tween.To(this, 0, WaitSeconds, WaitSeconds, Advance).SetEase(Ease.Linear).OnComplete(sheet.Close + then);

        void Advance(float seconds)
        {
            bar.Value = seconds / WaitSeconds;
            // A dot is added every half second and the count wraps after three: 1.2 seconds shows
            // two dots, 2 seconds shows none.
            label.Text = text + new string('.', (int)(seconds / DotSeconds) % 4);
        }
    }

    private void ShowResult(string title, string text, Action? then)
    {
        Notice.Ask(DialogStyle.Exam, title, text, AnimType.Scale).Option(T("确定"), Leave);

        // The screen is gone before the callback runs, so whatever it opens does not share the
        // stage with this game.
        void Leave()
        {
            MainCanvasPanel.Instance.ShowMain();
            Destroy();
            then?.Invoke();
        }
    }
}
