using BrelmotGame.Events;
using BrelmotGame.Property;

namespace BrelmotGame.Death.Passing;

/// <summary>The handing over of an estate. The dead person's own purse and lists stay as they were.</summary>
public static class HeritageDistribution
{
    private const double LeastShare = 0.2;

    /// <summary>What arrives of money that has to come from another province.</summary>
    private const float AfterCarriage = 0.7f;

    public static void DesignationInheritance(Person person, Person beneficiary)
    {
        PassMoney(person, beneficiary);
        PassAssets(person, beneficiary);
    }

    /// <summary>How much of a purse, or of a debt, someone other than the player leaves.</summary>
    public static long Bequest(long money, float matchmakerScore) =>
        (long)(money * Math.Clamp(matchmakerScore * 4 / 100 + LeastShare, 0, 1));

    private static void PassMoney(Person dead, Person heir)
    {
        var amount = dead.IsSelf()
            ? dead.Money.Value
            : Bequest(dead.Money.Value, GameUtility.GetPersonMatchmakerScore(dead));
        if (amount > 0)
        {
            if (heir.IsSelf() && !GameUtility.IsInSameCity(dead))
                amount = (long)(amount * AfterCarriage);
            var line = Line(dead, heir, GameUtility.GetMoneyDesc(amount));
            if (heir.IsSelf())
                Announce("Icon/Money", line);
            Notice.Record(line);
        }
        heir.Purse.Receive(amount);
    }

    private static void PassAssets(Person dead, Person heir)
    {
        List<AssetData> assets =
        [
            .. dead.HaveCar,
            .. dead.HaveHouseList.Where(house => house.IsCanBuy && !house.HasLivePeople),
            .. dead.HaveFields.Values,
        ];
        foreach (var asset in assets)
        {
            heir.AddAsset(asset);
            if (heir.IsSelf())
                Announce(
                    asset.GetIcon(),
                    T("你继承了你{0}的{1}", dead.KinAndNameInSentence(), GameUtility.TheNamed(asset.Name))
                );
        }
        if (assets.Count > 0)
            Notice.Record(
                Line(dead, heir, string.Join(T("、"), assets.Select(asset => GameUtility.TheNamed(asset.Name))))
            );
    }

    // The history is the player's own: what the player leaves is "mine", not a kinship title and a name.
    private static string Line(Person dead, Person heir, string what) =>
        heir.IsSelf() ? T("我继承了{0}的{1}", dead.KinAndNameInSentence(), what)
        : dead.IsSelf() ? T("我的{0}继承了我的{1}", heir.KinAndNameInSentence(), what)
        : T("我的{0}继承了{1}的{2}", heir.KinAndNameInSentence(), dead.KinAndNameInSentence(), what);

    private static void Announce(Sprite picture, string text) =>
        Notice.Put(Question.Tell(DialogStyle.Assets, T("遗产"), AnimType.UpDown).Picture(picture).Text(text));
}
