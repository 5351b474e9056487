namespace BrelmotGame.Foundation.Talents;

/// <summary>The friend-making texts of the star "贪狼".</summary>
public sealed class HaveFirendEventForGreedyWolfTalent : Database
{
    /// <summary>The title of the dialog that shows a text.</summary>
    public string ConstTile { get; set; } = "";
    public List<HaveFirendEvent> haveFirendEvents { get; set; } = [];

    public HaveFirendEvent? GetRandomEvent(GenderForGreedyWorlf gender)
    {
        var candidates = haveFirendEvents.FindAll(text => text.Gender == gender);
        Log.Error($"随机事件的数量：{candidates.Count}");
        return candidates.Count == 0 ? null : candidates[Utility.Random.GetRandom(0, candidates.Count)];
    }
}
