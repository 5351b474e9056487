/*
 * Covers the ties between people: partners, sworn friends, children, heirs, divorce, and how
 * relatives appear in the history. Most tests add people through Household, call one relation
 * method and compare appellations, links or chests. A link has two sides, the partner's
 * appellation and the id or list held by the other person, so tests set or check whichever side
 * matters. The betrothal and funeral cases go further and tap through the game's screens.
 */
using BrelmotFramework.Localization;
using BrelmotGame.Careers;
using BrelmotGame.Death.Passing;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Items.Chest;
using BrelmotGame.Property;
using BrelmotGame.Relations.Friendship;
using static BrelmotTests.Gameplay.Simulation.Household;

namespace BrelmotTests.Gameplay.Simulation;

public sealed class RelationTests
{
    /// <summary>
    /// Eighteen already counts as adult, and one partner of 17 on either side is enough to block
    /// the bond.
    /// </summary>
    [Theory]
    [InlineData(17, 25, false)]
    [InlineData(25, 17, false)]
    [InlineData(18, 18, true)]
    public void Only_adults_become_partners(int playersAge, int partnersAge, bool linked)
    {
        using var game = TestGame.Adult();
        Player.Age = playersAge;

        foreach (
            var kind in new[] { Appellation.Fiancée, Appellation.Wife, Appellation.Concubine, Appellation.Mistress }
        )
        {
            // A new partner starts as Friend for each kind, so an appellation still at Friend
            // shows that SetLover refused.
            var partner = Add(Appellation.Friend, Gender.Female, partnersAge);
            Player.SetLover(partner, kind);
            Assert.Equal(linked ? kind : Appellation.Friend, partner.Appellation);
        }
        Assert.Equal(linked, Player.m_Lover != Person.NoId);
    }

    /// <summary>
    /// Two girls of 12 may swear a bond, whereas a woman and a man must both be 18. A man of 20
    /// gets no offer towards a woman of the same age.
    /// </summary>
    [Theory]
    [InlineData(Gender.Female, 12, Gender.Female, 12, true)]
    [InlineData(Gender.Female, 17, Gender.Male, 20, false)]
    [InlineData(Gender.Female, 20, Gender.Male, 17, false)]
    [InlineData(Gender.Female, 18, Gender.Male, 18, true)]
    [InlineData(Gender.Male, 20, Gender.Female, 20, false)]
    public void A_sworn_bond_is_for_any_age_and_a_betrothal_for_adults(
        Gender gender,
        int age,
        Gender friendsGender,
        int friendsAge,
        bool offers
    )
    {
        using var game = TestGame.Adult(gender: gender);
        Player.Age = age;

        Assert.Equal(offers, SwornBondOffer.MayOffer(Add(Appellation.Friend, friendsGender, friendsAge)));
    }

    [Fact]
    public void A_betrothal_stands_though_the_return_gift_cannot_be_paid()
    {
        using var game = TestGame.Adult(money: 0, gender: Gender.Female);
        var friend = Add(Appellation.Friend, Gender.Male, 25, relationship: 60);
        var rival = Add(Appellation.Friend, Gender.Male, 25, relationship: 60);
        Life.Instance.TalentValue.AdditionalFemaleMatchMakerScore = 20;

        // Both friends propose before any dialog is answered, so accepting the first must also
        // settle the rival's proposal: he leaves angry and is not betrothed.
        friend.BecomeBestFriend();
        rival.BecomeBestFriend();
        game.Settle();
        game.Tap("银簪", "接受", "确定");

        Assert.True(game.Sees("生气的走了"));
        Assert.Equal((true, false), (friend.IsBecomeIntimateFriend, rival.IsBecomeIntimateFriend));
        // The empty purse stays at 0 instead of going negative, and the betrothal still sets a
        // floor of 50 under the relationship, whose value remains 60.
        Assert.Equal((50, 60, 0), (friend.Relationship.Min, friend.Relationship.Value, Player.Money.Value));
    }

    [Fact]
    public void A_grandchilds_betrothal_is_kept_and_every_relation_has_a_title()
    {
        using var game = TestGame.Adult();
        var grandson = Add(Appellation.Grandson, Gender.Male, 20);
        var bride = Add(Appellation.FiancéeGrand, Gender.Female, 20);

        grandson.SetLover(bride, Appellation.FiancéeGrand);

        Assert.Equal(bride.Id, grandson.m_Lover);
        // The one match is None itself; another appellation falling back to the same title would
        // be a second match and fail the test.
        Assert.Single(Enum.GetValues<Appellation>(), each => each.GetTitle() == Appellation.None.GetTitle());
    }

    [Fact]
    public void A_child_is_renamed_apart_from_its_brothers_and_listed_once()
    {
        using var game = TestGame.Adult();
        var elder = AddChild(Appellation.SonOfWife, Gender.Male, 5);
        var younger = Add(Appellation.SonOfWife, Gender.Male, 1);
        // The clash of names is forced before the child joins the family, so AddChild has to
        // resolve it.
        younger.FirstName = elder.FirstName;

        Player.AddChild(younger);
        // The repeated call must add neither a second entry among the children nor a second
        // brother to the elder.
        Player.AddChild(younger);

        Assert.NotEqual(elder.FirstName, younger.FirstName);
        Assert.Equal([elder, younger], Player.Children);
        Assert.Equal([younger], elder.Brother);
    }

    [Fact]
    public void The_default_heir_goes_by_birthright_and_then_to_the_spouse()
    {
        using var game = TestGame.Adult();
        Player.m_Brother.Clear();
        var wife = Marry();
        // The foster son is the oldest child and is added first, yet he is left out of the
        // expected line. He is still alive when the last check finds no heir.
        AddChild(Appellation.FosterSon, Gender.Male, 40);
        Person[] line =
        [
            AddChild(Appellation.SonOfWife, Gender.Male, 10),
            AddChild(Appellation.SonOfWife, Gender.Male, 3),
            AddChild(Appellation.DaughterOfWife, Gender.Female, 15),
            AddChild(Appellation.SonOfConcubine, Gender.Male, 30),
            wife,
        ];

        // Each heir dies after being named, which exposes the next: sons of the wife from the
        // elder down, her daughter, the concubine's son despite his 30 years, and then the wife.
        foreach (var heir in line)
        {
            Assert.Same(heir, Player.GetDefaultHeir());
            heir.LifeStatus = LifeStatus.Death;
        }
        Assert.Null(Player.GetDefaultHeir());
    }

    /// <summary>
    /// The half taken is rounded down: of 1001 copper she takes 500 and leaves 501, and of 5 assets
    /// she takes 2 and leaves 3. An empty chest has a record text of its own.
    /// </summary>
    [Theory]
    [InlineData(1001, 5, 501, 3, "带走了钱柜中的")]
    [InlineData(0, 0, 0, 0, "钱柜中空无一物")]
    public void A_wife_who_leaves_takes_half_and_leaves_the_chest_to_the_player(
        long money,
        int assets,
        long moneyLeft,
        int assetsLeft,
        string told
    )
    {
        using var game = TestGame.Adult();
        var wife = Marry();
        var chest = new CashBox { Money = money };
        chest.AssetData.AddRange(Enumerable.Range(0, assets).Select(_ => new AssetData()));
        // One chest object is stored under both ids, as a shared chest is; the settlement must
        // remove the wife's key and keep the player's.
        Life.Instance.CashBoxes[wife.Id] = Life.Instance.CashBoxes[Player.Id] = chest;

        WifesDivorce.Settle(wife);

        Assert.Equal((moneyLeft, assetsLeft), (chest.Money, chest.AssetData.Count));
        Assert.Equal((true, false), (Player.IsHaveCashBox(), wife.IsHaveCashBox()));
        Assert.Contains(Life.Instance.Records, line => line.Contains(told));
    }

    [Fact]
    public void A_woman_who_leaves_the_court_school_to_marry_no_longer_waits_for_an_examination()
    {
        using var game = TestGame.Adult(gender: Gender.Female, age: 19);
        (Player.LifeStatus, Player.SchoolType) = (LifeStatus.Study, SchoolType.ShangYaoJu);
        (Life.Instance.IsGoToSchoolForEight, Life.Instance.ExamType) = (true, ExamType.LiteracyTest);

        // The player is set up as a student waiting for an examination, and the marriage alone has
        // to end that state.
        Marry();

        Assert.Equal(LifeStatus.UnEmployed, Player.LifeStatus);
        Assert.False(Status.TryInviteToExam());
    }

    [Fact]
    public void A_mistress_leaves_in_the_third_year_of_neglect()
    {
        using var game = TestGame.Adult();
        var mistress = Add(Appellation.Stranger, Gender.Female, 25, relationship: 0);
        Player.SetLover(mistress, Appellation.Mistress);
        mistress.SetLover(Player, Appellation.Husband);

        // The years are run on the mistress herself, with her relationship at 0. Two of them leave
        // her in place, and the third unlinks her and makes her a Stranger again.
        mistress.NextYear();
        mistress.NextYear();
        Assert.Equal([mistress], Player.Mistress);

        mistress.NextYear();
        Assert.Empty(Player.Mistress);
        Assert.Equal(Appellation.Stranger, mistress.Appellation);
    }

    [Theory]
    [InlineData(Language.English, "marries", "My elder sister {0} married")]
    [InlineData(Language.ChineseSimplified, "marries", "我的姐姐{0}与")]
    [InlineData(Language.English, "moves", "After a long journey, my elder sister {0} reached")]
    [InlineData(Language.ChineseSimplified, "moves", "姐姐{0}历经多时终于到了")]
    [InlineData(Language.English, "recovers", "My elder sister {0} recovered from")]
    [InlineData(Language.English, "dies", "I wept without end at the funeral of my elder sister")]
    public void A_relative_is_named_in_the_history_with_a_kinship_word_in_small_letters(
        Language language,
        string turn,
        string told
    )
    {
        using var game = TestGame.Adult(options: new() { Language = language });
        var sister = game.Meet(Appellation.Sister, Gender.Female, 30);

        switch (turn)
        {
            case "marries":
                // A single FindLover call may find nobody, hence the repeats. If all 200 fail, no
                // marriage is recorded and the final assertion reports it.
                for (var tries = 0; tries < 200 && sister.Lover is null; tries++)
                    sister.FindLover();
                break;
            case "moves":
                var home = sister.AreaData;
                sister.GotoOtherCity(home.RegionIndex == 0 ? 1 : 0, 0);
                break;
            case "recovers":
                sister.Cure("风寒");
                break;
            case "dies":
                sister.Dead(NaturalDeath.Reason);
                // Dead does not stand for the whole scene here: the dialog is shown separately,
                // and the funeral line is looked for after its option is tapped. The option text
                // is English, as is the one row that uses this case.
                Dialog.ShowDeathDialog(sister, NaturalDeath.Reason);
                game.Tap("Attend the funeral");
                break;
        }

        // The name fills {0}; the funeral text has no placeholder and passes through Format
        // unchanged.
        Assert.Contains(Life.Instance.Records, line => line.Contains(string.Format(told, sister.Name)));
    }
}
