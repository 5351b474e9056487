/*
 * Checks the names a player can type, from both ends: unreadable ones are refused at the prompt,
 * and accepted ones are shown letter for letter. The refusal test opens a prompt through Open,
 * types, confirms, and then makes sure that the old names still stand. TypedNames.IsUnreadable is
 * tested by itself on single strings. The display test skips the prompts, puts a name full of
 * markup straight into the data and looks for it on the panel that lists it.
 */
using BrelmotGame.Base;
using BrelmotGame.Death.Ranks;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation;
using BrelmotGame.Foundation.Account;
using BrelmotGame.Healing.Composing;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.MedicalCareer.Prescriptions;
using BrelmotGame.Property;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Pets;
using BrelmotGame.Property.Servants;
using BrelmotGame.Property.TradingHouses;
using BrelmotGame.Venues.Temple;

namespace BrelmotTests.Gameplay.Shell;

public sealed class TypedNameTests
{
    /// <summary>
    /// A piece of the refusal message, enough to recognise it on the screen.
    /// </summary>
    private const string Refused = "难以辨认";
    /// <summary>
    /// The item number given to MakeItem; it has to yield a PrescriptionData, or the cast below
    /// throws.
    /// </summary>
    private const int EphedraRecipe = 10;

    /// <summary>
    /// The first five rows hold Unicode direction controls, which reorder or steer the text around
    /// them and so could make a name read as something else.
    /// </summary>
    [Theory]
    [InlineData("rank", "\u202E林下客")]
    [InlineData("servant", "\u202E阿福")]
    [InlineData("temple", "\u202E观音阁")]
    [InlineData("prescription", "\u2067四君子汤")]
    [InlineData("book", "济世\u200F医书")]
    // Names that draw nothing, a box or a break.
    [InlineData("rank", "\u2800")]
    [InlineData("servant", "   ")]
    [InlineData("servant", "\u3164")]
    [InlineData("temple", "\u115F\u1160")]
    [InlineData("prescription", "\u0301\u0308")]
    [InlineData("book", "济世\u2028医书")]
    public void A_name_that_turns_the_text_around_or_shows_nothing_is_refused_wherever_it_is_typed(
        string place,
        string typed
    )
    {
        using var game = TestGame.Adult();
        // Both old names are noted before the prompt opens, so that the comparison after the
        // refusal has something to hold on to.
        var rankName = SerializableSaveData.Instance.DefaultName;
        var servant = new Person(Gender.Male, 30);
        game.Player.AddServant(servant);
        var servantName = servant.FirstName;
        // The servant must already belong to the player here, since Open may ask for that
        // servant's new name; the returned label is tapped after typing.
        var confirm = Open(place, servant);
        game.Settle();

        game.Type(typed);
        game.Tap(confirm);

        Assert.True(game.Sees(Refused));
        Assert.Equal((rankName, servantName), (SerializableSaveData.Instance.DefaultName, servant.FirstName));
        // The refused text must not have slipped into the life's history either.
        Assert.DoesNotContain(Life.Instance.Records, record => record.Contains(typed));
        // The typed book names differ from this one by a single hidden character, so an equality
        // check is needed to see that it did not get in.
        if (place == "book")
            Assert.Equal("济世医书", Life.Instance.MedicalBooks!.Name);
    }

    /// <summary>
    /// A combining mark needs a letter before it: Zoe followed by U+0308 passes, a leading U+0301
    /// does not. A space inside a name is fine, a name of spaces only is not, and half a surrogate
    /// pair is refused. Markup and braces are ordinary visible signs and stay allowed.
    /// </summary>
    [Theory]
    [InlineData("\u3164", false)]
    [InlineData("\u115F\u1160", false)]
    [InlineData("\u2800", false)]
    [InlineData("阿\u2028福", false)]
    [InlineData("阿\u034F福", false)]
    [InlineData("\uFFFC", false)]
    [InlineData("\u0301\u0308", false)]
    [InlineData("\u0301阿福", false)]
    [InlineData("  \u3000 ", false)]
    [InlineData("", false)]
    [InlineData("\uE000", false)]
    [InlineData("\uD800福", false)]
    [InlineData("阿福", true)]
    [InlineData("李 白", true)]
    [InlineData("Zoe\u0308", true)]
    [InlineData("<color=red>红</color>{0}{1}", true)]
    public void A_name_is_readable_when_every_sign_in_it_draws_and_something_shows(string name, bool isReadable) =>
        Assert.Equal(isReadable, !TypedNames.IsUnreadable(name));

    [Theory]
    [InlineData("shop")]
    [InlineData("pet")]
    [InlineData("servant")]
    [InlineData("book")]
    [InlineData("prescription")]
    public void A_typed_name_shows_as_typed_never_as_markup_or_a_pattern(string place)
    {
        // Holds both dangers at once: a colour tag that rich text would swallow, and placeholders
        // that string formatting would replace or fail on.
        const string Typed = "<color=red>红</color>{0}{1}";
        using var game = TestGame.Adult(gender: Gender.Female);
        // Names are set on the data without a prompt, so the outcome depends on the display alone.
        switch (place)
        {
            case "shop":
                game.Player.AddAsset(new InvestmentData("茶庄", 1, 1000, Places.Stay, 0) { Name = Typed });
                game.Open<AssetsPanel>();
                game.Tap("投资");
                break;
            case "pet":
                var species = DataBase.GetDatabase<PetDatabase>().PetCollections[0];
                var pet = species.Create(species.Pets[0], 100, 1, Gender.Female);
                pet.NickName = Typed;
                game.Player.AddAsset(pet);
                game.Open<AssetsPanel>();
                game.Tap("宠物");
                break;
            case "servant":
                var servant = new Person(Gender.Male, 30);
                game.Player.AddServant(servant);
                ServantDealings.Rename(servant, Typed);
                game.Open<AssetsPanel>();
                game.Tap("仆人");
                break;
            default:
                var book = Life.Instance.MedicalBooks;
                // Book and prescription share this branch: the case under test gets the typed name
                // and the other keeps a plain one, so a match on the screen can come from one
                // source only.
                book.Name = place == "book" ? Typed : "济世医书";
                var recipe = (PrescriptionData)GameDriver.MakeItem(EphedraRecipe);
                recipe.Name = place == "book" ? recipe.Name : Typed;
                book.PrescriptionData.Add(recipe);
                game.Open<MedicalSkillPanel>(PanelType.GetFullPanelAsync).ListToView();
                game.Settle();
                break;
        }

        // On failure the message lists the texts on the screen, which shows how the name was
        // altered.
        Assert.True(game.Sees(Typed), string.Join("\n", game.Screen.Texts()));
    }

    /// <summary>Opens the place where a name is typed, and says what its confirming button shows.</summary>
    private static string Open(string place, Person servant)
    {
        switch (place)
        {
            case "rank":
                RankEntry.ModifyName();
                return "确定修改";
            // The shop's and the pet's names are asked for by the same prompt.
            case "servant":
                ServantPanel.ChangeServantName(servant);
                return "决定好了";
            case "temple":
                Offering.Donation(Offering.BuildsFrom, index: 1);
                return "确定";
            case "prescription":
                CureDiseaseGame.StartCureDiseaseExamGame();
                // Starting the exam game leaves dialogs in the queue; they are cleared so that
                // they do not cover the naming field.
                Dialog.ClearAllDialog();
                return "成方";
            default:
                // The remaining case is the book, whose name is asked for on graduation.
                MedicalHallGifts.Graduate();
                return "确定";
        }
    }
}
