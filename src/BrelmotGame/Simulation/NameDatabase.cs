namespace BrelmotGame.Simulation;

/// <summary>The names of everyone the game invents, in the current language.</summary>
public sealed class NameDatabase : Database
{
    public List<string> LastName { get; set; } = [];
    public List<string> MaleFirstName { get; set; } = [];
    public List<string> FemaleFirstName { get; set; } = [];

    /// <summary>Courtesy names, taken on coming of age.</summary>
    public List<string> MaleStyleName { get; set; } = [];
    public List<string> FemaleStyleName { get; set; } = [];

    /// <summary>Full names.</summary>
    public List<string> DoctorName { get; set; } = [];

    /// <summary>Homely given names, for the children of the low-born.</summary>
    public List<string> LowMaleFirstName { get; set; } = [];
    public List<string> LowFemaleFirstName { get; set; } = [];
    public List<string> Eunuch { get; set; } = [];

    /// <summary>What the foundling home calls its children.</summary>
    public List<string> StrayOfMale { get; set; } = [];
    public List<string> StrayOfFemale { get; set; } = [];

    /// <summary>Moves in a street fight.</summary>
    public List<string> MoveName { get; set; } = [];

    /// <summary>In English it ends in a blank, so that a given name can follow directly.</summary>
    public string GetRandomLastName() => LastName.GetRandom() + (Life.Instance.Language == Language.English ? " " : "");

    public string GetRandomMaleFirstName() => MaleFirstName.GetRandom();

    public string GetRandomFemaleFirstName() => FemaleFirstName.GetRandom();

    public string GetRandomLowMaleFirstName() => LowMaleFirstName.GetRandom();

    public string GetRandomLowFemaleFirstName() => LowFemaleFirstName.GetRandom();

    public string GetRandomMaleName() => GetRandomLastName() + GetRandomMaleFirstName();

    public string GetRandomFemaleName() => GetRandomLastName() + GetRandomFemaleFirstName();

    public string GetRandomName() => Utility.Random.Probability(50) ? GetRandomMaleName() : GetRandomFemaleName();

    public string GetRandomMaleStyleName() => MaleStyleName.GetRandom();

    public string GetRandomFemaleStyleName() => FemaleStyleName.GetRandom();

    public string GetRandomDoctorName() => DoctorName.GetRandom();

    /// <summary>That many different names, which must be fewer than there are.</summary>
    public List<string> GetRandomDoctorName(int number)
    {
        if (number >= DoctorName.Count)
        {
            Log.Error("Number输入出错");
            return [];
        }

        List<string> names = [.. DoctorName];
        Utility.Random.RealRandomList(names);
        return [.. names.Take(number)];
    }

    public string GetEunuchName() => Eunuch.GetRandom();

    public string GetAdoptName(Gender gender) => (gender == Gender.Male ? StrayOfMale : StrayOfFemale).GetRandom();
}
