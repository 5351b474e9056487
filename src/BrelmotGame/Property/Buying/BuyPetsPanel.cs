/*
 * Sells the pets of one species. Each row fixes a sex and a price for its breed, the offer dialog
 * adds an age, and the same three values go on to PetSale.Buy, so the player gets the animal that
 * was described.
 */
using BrelmotGame.Property.Pets;

namespace BrelmotGame.Property.Buying;

/// <summary>One animal of each breed of a species.</summary>
public sealed class BuyPetsPanel : SellerPanel<PetCollection>
{
    private const AssetsType Kind = AssetsType.Pet;

    protected override IEnumerable<Widget> Rows(PetCollection species) =>
        species.Pets.Select(breed => PetRow(species, breed));

    private static Widget PetRow(PetCollection species, Pet breed)
    {
        // Drawn as the row is made, so rebuilding the rows draws again.
        var gender = PetSale.DrawSex();
        var price = breed.Price.ThisYear(breed.InstanceId);
        return new AssetRow(
            breed.Icon,
            breed.Name,
            () => Offer(species, breed, price, gender),
            T("性别 {0}", PetData.SexWord(gender))
        ).Priced(price);
    }

    private static void Offer(PetCollection species, Pet breed, long price, Gender gender)
    {
        // Drawn each time the dialog opens, so closing and reopening it may show another age for
        // the same animal.
        var age = PetSale.DrawAge();
        Kind.Show(breed.Name, breed.Icon)
            .AddText(breed.Introduction)
            .AddFact(T("性别"), PetData.SexWord(gender))
            .AddHorizontalMoney(price, T("典价"))
            .AddHorizontalMoney(breed.FeedingCost, T("饲养花费"))
            .AddFact(T("年龄"), $"{age}")
            .AddOption(T("典买"), Buy);

        void Buy()
        {
            // The success notice depends on the result, and a false one ends here without a word
            // from this panel.
            if (PetSale.Buy(species, breed, price, age, gender))
                Kind.Tell(T("顺利买入"), T("你在集市上买回了{0}！", breed.Name));
        }
    }
}
