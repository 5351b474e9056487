using BrelmotGame.Careers;
using BrelmotGame.Events;
using BrelmotGame.Relations;
using BrelmotGame.Relations.Family;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

// A bond is recorded on one side only: callers make the call on both persons.
public sealed partial class Person
{
    /// <summary>Palace offices from this id up are kept on marriage.</summary>
    private const int FirstSeniorOfficeId = 3;

    private Appellation SpouseTitle => Gender == Gender.Female ? Appellation.Wife : Appellation.Husband;
    private Gender OtherGender => Gender == Gender.Male ? Gender.Female : Gender.Male;

    /// <summary>Takes a partner of the given kind. Nothing happens unless both are adults.</summary>
    public void SetLover(Person? person, Appellation appellation)
    {
        if (person is null || !IsAdult || !person.IsAdult)
            return;

        RecordPartner(person, appellation);
        LeaveCourtToMarry();
        person.Appellation = IsSelf() ? appellation : RelationshipMap.Instance.GetAppellation(person);
        SetUpHouse();
        if (!IsInSelfCity)
            ReturnHome();
    }

    /// <summary>Drops a partner. One who lives and is not the player or the player's child becomes a stranger.</summary>
    public void RemoveLover(Person? person)
    {
        if (person is null)
            return;

        switch (person.Appellation)
        {
            case Appellation.Me:
                return;
            case Appellation.Fiancé or Appellation.Fiancée or Appellation.Husband or Appellation.Wife:
            case Appellation.DaughterInLaw or Appellation.SonInLaw:
                m_Lover = NoId;
                break;
            case Appellation.Concubine:
                m_Concubine.Remove(person.Id);
                break;
            case Appellation.Mistress:
                m_Mistress.Remove(person.Id);
                Lodging.Vacate(person);
                break;
        }

        if (person.IsPlayersChild)
            m_Lover = NoId;
        else if (!person.IsDeath)
            person.Appellation = Appellation.Stranger;
    }

    /// <summary>An unmarried adult may find a spouse of about their own age.</summary>
    public void FindLover()
    {
        if (!IsAdult || Lover is not null || !Probability(20))
            return;

        var gender = Probability(5) && BuildConfiguration.Instance.R18 ? Gender : OtherGender;
        var partner = new Person(gender, null, null, DrawPartnersAge(), true);
        SetLover(partner, partner.SpouseTitle);
        partner.SetLover(this, SpouseTitle);
        if (CashBox is { } chest)
            partner.AddCashBox(chest);
        partner.Appellation = RelationshipMap.Instance.GetAppellation(partner);
        partner.Relationship.Value = GetRandomInclusive(50, 80);
        Notice.Record(
            T(
                "我的{0}{1}与{2}岁的{3}成亲了",
                AppellationInSentence(),
                Name,
                GameUtility.GetAgeToChinese(partner.Age),
                partner.Name
            )
        );
    }

    private int DrawPartnersAge() => Math.Max(AdultAge, Age + GetRandom(-5, 5));

    private void RecordPartner(Person person, Appellation appellation)
    {
        switch (appellation)
        {
            case Appellation.Husband or Appellation.Wife:
                m_Lover = person.Id;
                if (Appellation is Appellation.Sister or Appellation.YoungerSister)
                    JoinDistantHusband(person);
                break;
            case Appellation.Fiancé or Appellation.Fiancée:
            case Appellation.FiancéOfChild or Appellation.FiancéeOfChild:
            case Appellation.FiancéOfGrand or Appellation.FiancéeGrand:
            case Appellation.DaughterInLaw or Appellation.SonInLaw:
            case Appellation.GranddaughterInLaw or Appellation.GrandsonInLaw:
            case Appellation.OutGranddaughterInLaw or Appellation.OutGrandsonInLaw:
                m_Lover = person.Id;
                break;
            case Appellation.Concubine:
                m_Concubine.Add(person.Id);
                break;
            case Appellation.Mistress:
                m_Mistress.Add(person.Id);
                break;
        }
    }

    private void JoinDistantHusband(Person husband)
    {
        if (IsSameProvince(NowStayAreaData, husband.NowStayAreaData))
            return;

        if (Probability(15))
        {
            (AreaData, NowStayAreaData) = (husband.AreaData, husband.NowStayAreaData);
            Notice.Record(T("你的{0}跟随夫君，远嫁去了{1}省。", KinAndNameInSentence(), ProvinceNameOf(AreaData)));
        }
        else
        {
            (husband.AreaData, husband.NowStayAreaData) = (AreaData, NowStayAreaData);
            Notice.Record(
                T(
                    "你的{0}婚后，其夫君认为应当尊重{0}的意见，迁居至{1}省。",
                    KinAndNameInSentence(),
                    ProvinceNameOf(AreaData)
                )
            );
        }
    }

    private void LeaveCourtToMarry()
    {
        var isJuniorOfficer =
            CareerPath.CurrentJobData is { JobType: JobType.MedicalOfficer, JobId: < FirstSeniorOfficeId };
        var isCourtStudent = LifeStatus == LifeStatus.Study && SchoolType == SchoolType.ShangYaoJu;
        if (Gender != Gender.Female || !(isJuniorOfficer || isCourtStudent))
            return;

        CareerPath.RemoveJob();
        LeaveSchool();
        if (IsSelf())
        {
            Notice.TellAndRecord(
                DialogStyle.Official,
                T("出宫"),
                T("既已心有所属，偌大深宫也不好勉力留你，故夺你职位，将你放出宫中与心上人成亲。")
            );
            // Left on the examination track with no school, she would wait for a notice and meet no event ever again.
            (Life.Instance.ExamType, Life.Instance.IsGoToSchoolForEight) = (ExamType.None, false);
            ReturnHome();
        }
    }

    /// <summary>Brings a couple of the family under one roof, most often this person's.</summary>
    private void SetUpHouse()
    {
        if (!HasRelationship() || Lover is not { } spouse)
            return;

        if (IsSelf() && LiveApart())
            spouse.SettleNear(AreaData);
        if (!LiveApart())
            return;

        if (CanMove() && Probability(10))
            SettleNear(spouse.AreaData);
        else
            spouse.SettleNear(AreaData);

        bool LiveApart() => !IsSameProvince(AreaData, spouse.AreaData);
    }
}
