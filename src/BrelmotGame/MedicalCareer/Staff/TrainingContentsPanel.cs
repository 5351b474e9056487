/*
 * Lists the current offers of Tutoring for one chosen subordinate and, after a confirming dialog,
 * hands the picked one to Tutoring.Train.
 */
namespace BrelmotGame.MedicalCareer.Staff;

/// <summary>The trainings that the player can pay for, in a new order and at new prices each time.</summary>
public sealed class TrainingContentsPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    public void InitUnderPerson(DelegateUnder pupil)
    {
        // Each row captures the price drawn here, so the sum shown is the one checked and charged
        // later.
        m_Screen.SetChildren(Tutoring.Offers().Select(offer => TrainingRow(pupil, offer.Training, offer.Price)));
    }

    protected override Widget Build() => m_Screen = new ListScreen(T("培 养"), Return, T("先从手下中选一位来培养"));

    private Widget TrainingRow(DelegateUnder pupil, TrainingContents training, long price)
    {
        return new EntryRow(training.Icon, training.Name, Offer, training.Des) { new Money(price) };

        void Offer() =>
            MedicalDialogs
                .Ask(training.Name, training.Des)
                .AddText(T("是否要培养该技术？"))
                .AddOption(T("是"), Train)
                .AddOption(T("不了吧"));

        void Train()
        {
            // The panel stays open when Train refuses, for want of money or because this pupil was
            // already trained this year.
            if (Tutoring.Train(pupil, training, price))
                Return();
        }
    }
}
