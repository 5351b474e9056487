using BrelmotGame.Events;

namespace BrelmotGame.Healing.Clinic;

/// <summary>The alchemist's remedies, which kill four times in five. No other screen leads here.</summary>
public sealed class NecromancerPanel : PanelControl
{
    public override void Return()
    {
        Leave();
        Open<MedicalPanel>();
    }

    /// <param name="causeName">What the cause of death calls the remedy.</param>
    public void GetWitchDoctor(string name, long price, string causeName)
    {
        switch (Remedy.Take(price, causeName))
        {
            case true:
                HideAllPanel();
                break;
            case false:
                Notice.TellAndRecord(DialogStyle.Activity, T("方士"), T("你吃下了{0}，但是并没有什么用", name));
                break;
        }
    }

    protected override Widget Build() => new ListScreen(T("方 士"), Return, T("丹炉已冷，今日无药可售"));
}
