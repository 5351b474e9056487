/*
 * Holds the injustice rows, numbers them on load and finds one by exact source name, null when
 * none matches.
 */
namespace BrelmotGame.Careers.Justice;

public sealed class InjusticeDatabase : Database
{
    public List<Injustice> Injustices { get; set; } = [];

    public override void OnLoaded() => Number(Injustices, (row, id) => row.InstanceID = id);

    public Injustice? GetInjustice(string injusticeName) => Injustices.Find(row => row.Name.Source == injusticeName);

    public Injustice RandomInjustice() => Injustices.GetRandom();
}
