using BrelmotGame.Events;
using BrelmotGame.Healing.Clinic;

namespace BrelmotGame.Travel.Mountains;

/// <summary>The alchemist's remedies, which kill four times in five. No other screen leads here.</summary>
public sealed class NecromancerPanel : PanelControl
{
    private const int DeathChance = 80;

    public override void Return()
    {
        Leave();
        Open<MedicalPanel>();
    }

    /// <param name="causeName">What the cause of death calls the remedy.</param>
    public void GetWitchDoctor(string name, long price, string causeName)
    {
        var shortfall = new Shortfall(T("钱不够"), T("你所拥有的钱不足以支付治疗的费用"), DialogStyle.Activity)
        {
            Anim = AnimType.UpDown,
        };
        if (!Player.Purse.TryCharge(price, shortfall))
            return;
        if (Utility.Random.Probability(DeathChance))
        {
            Player.Dead(T("服下了{0}", causeName));
            HideAllPanel();
        }
        else
        {
            Notice.TellAndRecord(DialogStyle.Activity, T("方士"), T("你吃下了{0}，但是并没有什么用", name));
        }
    }

    protected override Widget Build() => new ListScreen(T("方 士"), Return, T("丹炉已冷，今日无药可售"));
}
