/*
 * Lists the player's pets under an entry to the market, and opens a detail dialog for the pressed
 * one. From that dialog the player can start a random play event, rename the pet or sell it;
 * renaming and selling end in a refresh, because the rows show the nickname and the pets still
 * owned.
 */
namespace BrelmotGame.Property.Pets;

/// <summary>The player's animals.</summary>
public sealed class PetsPanel : AssetListPanel
{
    private const AssetsType Kind = AssetsType.Pet;
    private const int LongestName = 3;

    protected override string Title => T("宠物");

    protected override IEnumerable<Widget> Rows() =>
        [
            new EntryRow("BuyPet", T("集市"), () => LeaveForMarket(market => market.InputBuyPetsInformation())),
            .. OrElse(Player.HavePets.Select(PetRow), T("院子里静悄悄的，还没养什么活物。")),
        ];

    private Widget PetRow(PetData pet) =>
        new AssetRow(pet.GetIcon(), pet.Breed?.Name ?? pet.Name, () => ShowPet(pet), Markup.Escape(pet.NickName));

    private void ShowPet(PetData pet) =>
        Kind.Show(Markup.Escape(pet.NickName), pet.GetIcon())
            .AddFact(T("年龄"), $"{pet.Age}")
            .AddFact(T("性别"), PetData.SexWord(pet.Gender))
            .AddStatBar(pet.Relationship, T("关系"))
            .AddStatBar(pet.Mood, T("心情"))
            .AddStatBar(pet.Health, T("健康"))
            .AddStatBar(pet.Looks, T("魅力"))
            .AddHorizontalMoney(pet.Price, T("典价"))
            .AddOption(T("玩耍"), () => EventTimeline.MustRandomForEvent(PetForests.PlayWithPet))
            .AddOption(T("改名"), () => Kind.AskName(pet.NickName, LongestName, T("改名"), name => Rename(pet, name)))
            .AddOption(T("售卖"), () => Sell(pet));

    private void Rename(PetData pet, string name)
    {
        // The old nickname goes into the message, so this must run before the assignment below
        // overwrites it.
        Kind.TellAndRecord(T("改名"), AssetDialogs.Renamed(pet.NickName, name));
        pet.NickName = name;
        Refresh();
    }

    private void Sell(PetData pet)
    {
        // Nicknames can be typed by the player, so markup characters in them are escaped to show
        // as plain text.
        var name = Markup.Escape(pet.NickName);
        // The message counts in taels, while the deal below is given the price in coins.
        Kind.Tell(name, T("你成功在卖出了{0}，收获{1}两银子", name, pet.Price / Coins.PerTael));
        AssetDeals.Sell(pet, pet.Price);
        Refresh();
    }
}
