using BrelmotGame.Careers.Governing;
using BrelmotGame.Careers.Justice;
using BrelmotGame.Events;
using BrelmotGame.Healing;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    private const int LifelongAddiction = 100_000;

    public List<SickData> Sicks { get; set; } = [];
    public List<AddictionData> Addictions { get; set; } = [];
    public List<InjusticeData> Injustice { get; set; } = [];

    /// <summary>The yearly chance of dying of old age, as a fraction. It only grows.</summary>
    public float DeathProbability { get; set; }

    private static SickDatabase Ailments => DataBase.GetDatabase<SickDatabase>();

    /// <summary>Falls ill with a chance in percent.</summary>
    public void GetSick(int sickId, int probability = 100)
    {
        if (!Probability(probability))
            return;

        var sick = Ailments.Sicks.Find(row => row.InstanceID == sickId);
        if (sick is not null && IsSickWith(sick.Name.Source))
        {
            Notice.Record(T("{0}愈发严重了", sick.Name));
            return;
        }

        Relate(Source("我得了{0}"), Source("{0}得了{1}"), sick?.Name.ToString() ?? T("罕见的未知疾病"));
        if (sick is null)
            return;

        Sicks.Add(new SickData { Name = sick.Name.Source, IllnessTime = sick.IllnessTime });
        if (IsSelf())
        {
            Life.Instance.SickCount++;
            Notice.FellIll(sick);
        }
    }

    /// <summary>Ends the sickness of that source name.</summary>
    public void Cure(string sickName)
    {
        Sicks.RemoveAll(held => held.Name == sickName);
        var sick = Ailments.GetSick(sickName);
        if (!IsSelf())
        {
            Notice.Record(T("{0}的{1}已经痊愈了", KinAndNameInSentence(), sick?.Name.ToString() ?? sickName));
        }
        else if (sick is not null)
        {
            MyInfluence.Apply(sick.CureResults);
            Notice.Recovered(sick);
        }
    }

    /// <summary>Ends the sickness, if the person has it, with a chance in percent.</summary>
    public void Cure(string sickName, int probability)
    {
        if (IsSickWith(sickName) && Probability(probability))
            Cure(sickName);
    }

    /// <summary>Lets each sickness run a year of its course, towards recovery or death.</summary>
    public void ProgressSicks()
    {
        foreach (var held in Enumerable.Reverse(Sicks).ToList())
        {
            if (Ailments.GetSick(held.Name) is not { } sick || !Sicks.Contains(held))
                continue;
            if (!Probability(Talents.ComplicationsProbability))
                continue;

            MyInfluence.Apply(sick.SickInfluenceResult);
            if (IsDeath)
                return;

            if (--held.IllnessTime <= 0)
                Cure(held.Name);
            else if (Probability(sick.DeadProbability))
                Dead(sick.Name.ToString());
            if (IsDeath)
                return;
        }
    }

    public void GetAddiction(Addiction? addiction)
    {
        if (addiction is null || IsAddictedTo(addiction.Name.Source))
            return;

        Addictions.Add(new AddictionData { Name = addiction.Name.Source, IllnessTime = LifelongAddiction });
        Relate(Source("我染上了{0}"), Source("我的{0}染上了{1}"), addiction.Name.ToString());
        if (IsSelf())
            Notice.Addicted(addiction);
    }

    /// <summary>The player suffers a year of the addiction. Nobody else does.</summary>
    public void ShowAddiction(AddictionData? addictionData)
    {
        if (addictionData is not null && IsSelf() && IsAddictedTo(addictionData.Name))
            MyInfluence.Apply(Ailments.GetAddiction(addictionData.Name)?.PathologicalResponses);
    }

    /// <summary>Suffers a grievance with a chance in percent.</summary>
    public void GetInjustice(int injusticeId, int probability = 100)
    {
        if (!Probability(probability))
            return;

        var wrong = DataBase.GetDatabase<InjusticeDatabase>().Injustices.Find(row => row.InstanceID == injusticeId);
        if (wrong is not null && Injustice.Exists(held => held.Name == wrong.Name.Source))
        {
            Notice.Record(T("{0}愈发严重了", wrong.Name));
            return;
        }

        Relate(
            Source("我受到了{0}的冤屈"),
            Source("{0}受到了{1}的冤屈"),
            wrong?.Name.ToString() ?? T("罕见的未知疾病")
        );
        if (wrong is null)
            return;

        Injustice.Add(new InjusticeData(wrong.Name.Source, wrong.SpendTime));
        if (IsSelf())
            Life.Instance.SickCount++;
    }

    /// <summary>Redresses the grievance of that source name.</summary>
    public void RedressGrievance(string injusticeName)
    {
        Injustice.RemoveAll(held => held.Name == injusticeName);
        var wrong = DataBase.GetDatabase<InjusticeDatabase>().GetInjustice(injusticeName);
        if (IsSelf())
            MyInfluence.Apply(wrong?.CureResults);
        else
            Notice.Record(T("{0}洗刷了冤屈{1}", KinAndNameInSentence(), wrong?.Name.ToString() ?? injusticeName));
    }

    /// <summary>The yearly change of physique, whose ceiling drops with every decade from sixty.</summary>
    public void ModifyHealth(int value)
    {
        Physique.Max -= Age switch
        {
            60 or 100 => 5,
            70 or 80 or 90 => 10,
            _ => 0,
        };
        Physique.Modify(value);
    }

    private bool IsSickWith(string name) => Sicks.Exists(held => held.Name == name);

    private bool IsAddictedTo(string name) => Addictions.Exists(held => held.Name == name);
}
