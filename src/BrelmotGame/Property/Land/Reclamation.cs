namespace BrelmotGame.Property.Land;

/// <summary>Turning waste land into farmland, whether just bought or long owned.</summary>
internal static class Reclamation
{
    public static string Quote(int mu) =>
        T("开垦该荒地所需费用为{0}", GameUtility.GetMoneyDesc(Farming.ReclamationCost * mu));

    /// <summary>Pays for the work and adds the new land. The caller disposes of the waste land.</summary>
    /// <returns>False, with nothing paid and the player told why, when it cannot be done.</returns>
    public static bool TryReclaim(int mu)
    {
        if (Farming.DrawReclaimedKind() is not { } kind)
        {
            AssetsType.Fields.Tell(T("开垦"), T("此地水土不宜耕种，无从开垦。"));
            return false;
        }
        if (!AssetsType.Fields.TryPay(Farming.ReclamationCost * mu, T("开垦"), T("你的银钱不足以支撑荒地开垦的费用")))
            return false;

        Farming.AddLand(kind.Create(mu));
        AssetsType.Fields.Tell(T("开垦"), T("你把{0}亩荒地开垦为了{0}亩{1}", mu, kind.Name), kind.FieldsSprite);
        return true;
    }
}
