using BrelmotGame.Property.Geography;
using BrelmotGame.Relations;

namespace BrelmotGame.Marriage;

/// <summary>What the marriage rules ask about a person.</summary>
internal static class Kinfolk
{
    extension(Person person)
    {
        /// <summary>Without the blank that follows a surname in English.</summary>
        public string Surname => person.LastName.Trim();

        public Gender OppositeGender => person.Gender == Gender.Male ? Gender.Female : Gender.Male;

        /// <summary>A living adult who is neither married nor betrothed.</summary>
        public bool IsMarriageable => person is { IsAdult: true, IsDeath: false, Lover: null, HasFiancée: false };

        public IEnumerable<Person> Parents => new[] { person.Father, person.Mother }.OfType<Person>();

        public void EnsureRegistered()
        {
            if (Life.Instance.FindPerson(person.Id) != person)
                Life.Instance.PutInto(person);
        }
    }

    public static NameDatabase Names => DataBase.GetDatabase<NameDatabase>();

    public static MatcherMakerDescConfig Patter => DataBase.GetDatabase<DescriptionDatabase>().MatcherMaker;

    public static string ProvinceOf(AreaData area) => PostRoad.ProvinceName(area.RegionIndex, area.ProvinceIndex);
}
