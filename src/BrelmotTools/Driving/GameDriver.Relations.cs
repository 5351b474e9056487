using BrelmotGame.Death.Passing;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation;
using BrelmotGame.Property.Houses;
using BrelmotGame.Relations;

namespace BrelmotTools.Driving;

public partial class GameDriver
{
    public const float UsualFondness = 60;

    /// <summary>Adds a friend, partner or other relative who lives in the player's city.</summary>
    public Person Meet(Appellation appellation, Gender gender, int age, float relationship = UsualFondness)
    {
        var person = new Person(gender, age, needInitLife: false, isInSameCity: true)
        {
            Appellation = appellation,
            LifeStatus = LifeStatus.UnEmployed,
        };
        Life.Instance.PutInto(person);
        person.Physique.Value = OrdinaryStat;
        person.Relationship.Value = relationship;
        if (appellation == Appellation.Friend)
        {
            Player.AddFriend(person);
        }
        else if (
            appellation is Appellation.Concubine or Appellation.Mistress or Appellation.Fiancé or Appellation.Fiancée
        )
        {
            Player.SetLover(person, appellation);
            person.m_Lover = Player.Id;
        }
        return person;
    }

    /// <summary>Marries the player's eldest single grown child to someone of the same age, at this fondness for the player.</summary>
    public Person WedEldestChild(float fondness)
    {
        var child =
            Player
                .Children.Where(child => child is { IsDeath: false, IsAdult: true, Lover: null })
                .MaxBy(child => child.Age)
            ?? throw new DriverException("The player has no single grown child.");
        var spouse = Meet(
            child.Gender == Gender.Male ? Appellation.SonInLaw : Appellation.DaughterInLaw,
            child.Gender == Gender.Male ? Gender.Female : Gender.Male,
            child.Age
        );
        (child.m_Lover, spouse.m_Lover, child.Relationship.Value) = (spouse.Id, child.Id, fondness);
        return spouse;
    }

    /// <summary>Lets the first living relative of this kind die of old age, as the yearly step would.</summary>
    public Person Bury(Appellation appellation)
    {
        var person = Relative(appellation);
        person.Dead(NaturalDeath.Reason);
        return person;
    }

    /// <summary>The player's first living relative of that kind.</summary>
    public Person Relative(Appellation appellation) =>
        Life.Instance.Persons.Values.FirstOrDefault(person =>
            person.Appellation == appellation && !person.IsDeath && !person.IsSelf()
        ) ?? throw new DriverException($"The player has no living {appellation}.");

    /// <summary>Makes a woman with child in the second year, so that the next year ends the pregnancy.</summary>
    public void MakePregnant(Person woman) => (woman.IsPregnant, woman.PregnantYear) = (true, 1);

    public Person SendFarAway(Person person)
    {
        person.GotoOtherNowStayCity(Player.NowStayAreaData.RegionIndex == 0 ? 1 : 0, 0);
        return person;
    }

    /// <summary>Gives the player the roomiest house there is.</summary>
    public RealEstateData GiveMansion()
    {
        var developer = DataBase.GetDatabase<RealEstateDatabase>().RealEstateDevelopers[0];
        var house = developer.RealEstates.MaxBy(row => row.Population)!.Create(developer.Id);
        Player.AddAsset(house);
        return house;
    }

    /// <summary>Opens a person's screen without looking for their row.</summary>
    public void Visit(Person person)
    {
        PanelControl.HideAllPanel();
        Open<RelationshipInteractionPanel>().Refresh(person);
        Settle();
    }

    /// <summary>Taps away the notices at the head of the queue.</summary>
    public void CloseNotices()
    {
        while (Dialog.Current is { DialogType: DialogType.AnywhereDestroy } notice)
        {
            notice.Tap();
            Settle();
        }
    }
}
