/*
 * Shows one field and carries through its sale or reclamation. Show sends withered crops at hand
 * to OfferToClear; otherwise it lists the facts and adds cultivation and direct sale for a field
 * at hand, or a broker's sale for one elsewhere. Both sales meet in OfferSale, which differs only
 * in the price a mu it is given, and end in Hand, where land and money change hands and the
 * changed callback runs.
 */
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Land;

/// <summary>One of the player's fields: what grows on it, and selling or reclaiming it.</summary>
internal sealed partial class FieldDialog(FieldsData field, Action changed)
{
    private const AssetsType Kind = AssetsType.Fields;

    private static Person Player => Life.Instance.Self;

    public void Show()
    {
        // Withered crops block the whole screen until they are cleared, but only at hand; from
        // elsewhere the field can still be sold through a broker.
        if (field is { IsAtHand: true, PlantingType: PlantingType.Broken, Crop.Count: > 0 })
        {
            OfferToClear();
            return;
        }

        var dialog = Kind.Pose(field.Name, field.GetIcon()).Money(field.Price, T("典价")).Fact(T("类型"), field.Name);
        if (field is { IsWasteLand: true, IsAtHand: true })
            dialog.Text(Reclamation.Quote(field.Number)).Option(T("开垦"), Reclaim);

        var crops = Plantable().Select(crop => crop.Name).DefaultIfEmpty(T("无"));
        dialog
            .Fact(T("可种植"), string.Join(IsEnglish ? ", " : " ", crops))
            .Fact(T("数量"), T("{0}亩", field.Number))
            .Text(T("当前所在：{0}", Places.ProvinceName(field.LocationId)));
        if (field.IsAtHand)
            AddCultivation(dialog)
                .Option(
                    T("售卖"),
                    () => Kind.Confirm(T("出售"), T("是否要出售该田地？"), () => OfferSale(field.Price))
                );
        else
            dialog.Text(T("当前正处于外地，无法操作该资产")).Option(T("托人售卖"), OfferBroker);
        dialog.WithSecondThoughts();
    }

    /// <summary>
    /// Empty when the field's kind is not found, which shows as no plantable crops and hides the
    /// planting option.
    /// </summary>
    private List<Crops> Plantable() => field.Kind?.Crops ?? [];

    private void Reclaim()
    {
        // Taken out first, in case the new land is filed under the same kind.
        Player.HaveFields.Remove(field.Key);
        // On failure the same record goes back under its key, so the attempt costs no land here.
        if (!Reclamation.TryReclaim(field.Number))
            Player.HaveFields[field.Key] = field;
        changed();
    }

    private void OfferBroker()
    {
        // The brokerage comes off the price of one mu, so the total quoted later is already net.
        var price = field.Price.LessBrokerage();
        var question = T(
            "委托牙人替你售卖{0}，牙人会收走一部分收益作为手续费，是否委托出售？\n（当出售了所有的土地时，谷仓中的作物也会被清空）",
            field.Name
        );
        Kind.Confirm(T("出售"), question, () => OfferSale(price));
    }

    private void OfferSale(long price)
    {
        // A single mu leaves nothing to choose, so it is sold at once without asking for an
        // amount.
        if (field.Number <= 1)
        {
            Kind.Tell(
                field.Name,
                T("出售{0}成功，获得{1}", field.Name, GameUtility.GetMoneyDesc(price)),
                field.GetIcon()
            );
            Hand(1, price);
            return;
        }

        Kind.Pose(field.Name)
            .Text(T("请问你想出售多少亩？"))
            .Quantity(T("总价"), price, count => T("出售{0}亩", count), field.Number, out var mu)
            .Option(T("确定出售"), () => Sell((int)mu.Value, price))
            .WithSecondThoughts();
    }

    private void Sell(int mu, long price)
    {
        // Stops before the sale is announced, recorded or paid.
        if (mu > field.Number)
        {
            Kind.Tell(T("出售失败"), T("您并未拥有这么多田地"), field.GetIcon());
            return;
        }

        Kind.TellAndRecord(
            field.Name,
            T("出售{0}{1}亩成功，获得{2}", field.Name, mu, GameUtility.GetMoneyDesc(price * mu)),
            field.GetIcon()
        );
        Hand(mu, price);
    }

    /// <summary>
    /// Takes the price of one mu, not the total: 3 mu at 15,000 bring in 45,000. The land must be
    /// sold first, since SellLand drops an emptied field from HaveFields and the granary check
    /// counts what is left there.
    /// </summary>
    private void Hand(int mu, long price)
    {
        Farming.SellLand(field, mu, price);
        // A broker who sells the last of the land clears out the granary with it.
        if (!field.IsAtHand && Player.HaveFields.Count == 0)
            Player.HaveCrops.Clear();
        changed();
    }
}
