using BrelmotGame.Careers.Governing;
using BrelmotGame.Crickets;
using BrelmotGame.Events;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    /// <summary>The crickets in this person's pots, in the pots' order.</summary>
    public List<CricketData> Crickets => [.. CricketPots.Select(pot => pot.CricketData).OfType<CricketData>()];

    public bool HasEmptyCricketPot => PotOf(null) is not null;

    /// <summary>Puts a cricket into the first empty pot. With none empty it is not kept.</summary>
    public void GetCricket(CricketData cricketData)
    {
        if (PotOf(null) is not { } pot)
            return;

        cricketData.Life += Life.Instance.TalentValue.CricketAdditionalLife;
        pot.CricketData = cricketData;
    }

    private CricketPotData? PotOf(CricketData? cricket) => CricketPots.Find(pot => pot.CricketData == cricket);

    private void AgeCrickets()
    {
        foreach (var pot in CricketPots)
        {
            pot.NextYear();
            if (pot.CricketData is not { Scrapped: true } dead)
                continue;

            pot.CricketData = null;
            if (IsSelf())
                Notice.Record(T("我的促织{0}已经死了", dead.Name));
        }
    }
}
