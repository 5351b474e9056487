/*
 * Shows one waiting patient with buttons to diagnose and to treat. Diagnose leaves the result in
 * the patient, and Refresh rebuilds the text and the button's state from there, so the card keeps
 * no state of its own about the diagnosis. Treatment is left to the callback given by the caller
 * and does not depend on a diagnosis here.
 */
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.MedicalCareer.Cases;

/// <summary>A patient's page in the case book: the complaint, or once diagnosed what the cure must do.</summary>
public sealed class CaseCard : Card
{
    private readonly WaitingPatient m_Patient;
    private readonly Label m_Des = new("", 34);
    private readonly TextButton m_Diagnosis;

    public CaseCard(WaitingPatient patient, Action onTreat)
    {
        m_Patient = patient;
        var difficulty = patient.Case.Difficulty;
        AddRange([
            new Row(gap: 30)
            {
                new Column(gap: 12)
                {
                    new AvatarIcon(patient.Case.Person.Avatar, 170),
                    new Tag(GameUtility.GetDifficultyType(difficulty), GameUtility.GetDifficultyColor(difficulty)),
                },
                m_Des.Growing(),
            },
            new Grid(columns: 2, Theme.Gap)
            {
                (m_Diagnosis = TextButton.Small(T("诊断"), Diagnose)),
                TextButton.Small(T("治疗"), onTreat),
            },
        ]);
        // Must follow AddRange, where m_Diagnosis is assigned in the middle of the list.
        Refresh();
    }

    /// <summary>
    /// The first need gets no number because the text in Refresh already writes it. With two needs,
    /// the second has index 1 and so starts a new line numbered 2. An empty list leaves the first
    /// number standing alone.
    /// </summary>
    private static string Needs(List<Effect> needs) =>
        string.Concat(
            needs.Select(
                (need, index) =>
                {
                    var text = need.Name + GameUtility.GetDrugEffectLevel(need.Level);
                    return index == 0 ? text : "\n" + T("{0}、{1}", GameUtility.GetAgeToChinese(index + 1), text);
                }
            )
        );

    /// <summary>
    /// A medical post must be held by now, as the patient is diagnosed with it.
    /// </summary>
    private void Diagnose()
    {
        if (!m_Patient.Diagnose(MedicalPosts.Held!))
            MedicalDialogs.Tell(T("诊断失败"), T("你未能诊断出患者所患的病症，还是根据描述来判断吧。"));
        // Runs after success and failure alike, since either may change both the text and the
        // button.
        Refresh();
    }

    private void Refresh()
    {
        var person = m_Patient.Case.Person;
        var (age, identity) = (GameUtility.GetAgeToChinese(person.Age), person.GetMustShowIdentity());
        // IsDiagnosed has three states: null is untried, and true or false is the result. A failed
        // diagnosis therefore disables the button as well, and the patient cannot be tried again
        // from this card.
        m_Diagnosis.Enabled = m_Patient.IsDiagnosed is null;
        // Untried and failed both show the complaint; only true reveals the needs. In both
        // templates place 2 holds the part that differs and place 3 the identity, though the
        // identity is printed earlier.
        m_Des.Text =
            m_Patient.IsDiagnosed == true
                ? T(
                    "姓名：{0}\n身份：{3}\n年龄：{1}\n治疗需求：\n一、{2}",
                    person.Name,
                    age,
                    Needs(m_Patient.Case.Effects),
                    identity
                )
                : T("姓名：{0}\n身份：{3}\n年龄：{1}\n{2}", person.Name, age, m_Patient.Complaint, identity);
    }
}
