/*
 * Shows the outcome of treating a patient: name and age, the effects the case needed, a summary of
 * the prescription, and the grade in large figures above a tutor's remark. The constructor builds
 * the whole sheet and keeps no state of its own; confirming hands control to the caller's onYes.
 */
using BrelmotGame.Healing.Cases;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Healing.Composing;

/// <summary>The tutor's verdict on a prescription, beside what the case really needed.</summary>
public sealed class ShowCureDiseaseGradePanel : Sheet
{
    public ShowCureDiseaseGradePanel(PrescriptionData prescription, PatientData patient, int grade, Action onYes)
        : base(T("导师评语"), closable: false)
    {
        // The grade is first mapped to a drug quality and a remark is drawn at random from that
        // quality's list, so one grade can bring different wording.
        var comment = PrescriptionDatabase.Instance.TutorComments[PrescriptionRules.GetDrugQuality(grade)].GetRandom();
        AddRange([
            new ScrollView(Theme.Gap)
            {
                new Row(Theme.Gap)
                {
                    Theme.Body(T("姓名：{0}", patient.Person.Name)).Growing(),
                    Theme.Body(T("年龄：{0}", GameUtility.GetAgeToChinese(patient.Person.Age))),
                },
                new Row(Theme.Gap)
                {
                    Theme.Body(T("需求效果：")),
                    HerbViews.Effects(patient.Effects, Align.Start).Growing(),
                },
                new Divider(),
                ShowCureDiseaseGameGrade.Summary(prescription),
                new Divider(),
                new Label($"{grade}", 140, Theme.Cinnabar) { Bold = true }.Centred(),
                Theme.Body(comment).Centred(),
            },
            TextButton.Primary(T("确定"), onYes),
        ]);
    }
}
