using BrelmotGame.Events;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.MedicalCareer.Prescriptions;

namespace BrelmotGame.Healing.Composing;

/// <summary>The questions by which a prescription enters the medical book or leaves it.</summary>
public static class PrescriptionRecording
{
    private static MedicalBooks Book => Life.Instance.MedicalBooks;

    /// <param name="isExam">The exam's prescription is recorded even in a full book.</param>
    /// <param name="onAnswered">Runs when no further question follows.</param>
    public static void SavePrescription(PrescriptionData prescription, bool isExam = false, Action? onAnswered = null)
    {
        Notice.Put(
            Ask(T("你已研究出一个新的药方，是否要将其记录在医书上？"))
                .Option(T("确定"), Record)
                .Option(T("算了"), onAnswered)
        );

        void Record()
        {
            if (isExam || Book.PrescriptionData.Count < Book.MaxNumber)
            {
                Book.PrescriptionData.Add(prescription);
                onAnswered?.Invoke();
            }
            else
            {
                // Ahead of whatever else is waiting, which may leave for another screen.
                Notice.PutFirst(AskForRoom(prescription, onAnswered));
            }
        }
    }

    public static void AskToTear(PrescriptionData prescription, Action onTorn)
    {
        var text = T("你确定要将{0}撕毁吗？撕毁药方可将该药方重置为空白页。", Markup.Escape(prescription.Name));
        Notice.Confirm(DialogStyle.Official, T("药方"), text, Tear, confirmText: T("确定撕毁"));

        void Tear()
        {
            if (Book.PrescriptionData.Remove(prescription))
                onTorn();
            else
                Notice.Tell(DialogStyle.Official, T("撕毁药方"), T("你的医书尚未记载药方"), AnimType.Scale);
        }
    }

    /// <summary>Opens the book to tear a page out for a prescription read from the bag; false when it has no page to tear.</summary>
    /// <param name="onRecorded">Runs if the new one was written in.</param>
    public static bool TearOutFor(PrescriptionData prescription, Action onRecorded)
    {
        if (Book.PrescriptionData.Count == 0)
        {
            Notice.Tell(DialogStyle.Official, T("撕毁药方"), T("你的医书尚未记载药方"), AnimType.Scale);
            return false;
        }
        MedicalSkillPanel.ChooseRemove(prescription, onRecorded);
        return true;
    }

    private static Question AskForRoom(PrescriptionData prescription, Action? onAnswered)
    {
        var question = Ask(T("医书已然记满，再要记录需撕毁一张药方，要撕毁吗？"))
            .Option(T("好的"), onAnswered + MakeRoom);
        if (Life.Instance.MedicalBookUpTimes > 0)
            question.AddYearlyAdOption(T("造纸术"), YearKeys.GetMedicalBookAds, AddPage, onAnswered);
        return question.Option(T("算了"), onAnswered);

        void MakeRoom() => MedicalSkillPanel.ChooseRemove(prescription);

        void AddPage()
        {
            Notice.Tell(
                DialogStyle.Official,
                T("新的药方"),
                T("请造纸大师为医书添加新的一页，并将新药方书写其上。"),
                AnimType.Scale
            );
            Book.GetNumber++;
            Life.Instance.MedicalBookUpTimes--;
            Book.PrescriptionData.Add(prescription);
        }
    }

    /// <summary>A question not yet put, so that the caller chooses its place in the queue.</summary>
    private static Question Ask(string text) =>
        Question.Ask(DialogStyle.Official, T("新的药方"), AnimType.Scale).Text(text);
}
