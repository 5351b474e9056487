/*
 * Sets up people around the current player and drives events, lists and name fields for the
 * marriage tests. The people helpers work on Life.Instance, so a game has to exist before they are
 * called. The others extend TestGame and act through taps and keys, except Play, which runs the
 * event directly and then lets the screen settle.
 */
using BrelmotEngine.Input;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.Special;
using BrelmotGame.Foundation;
using BrelmotGame.Property.Geography;

namespace BrelmotTests.Gameplay.Marriage;

/// <summary>Short cuts that the marriage tests share.</summary>
internal static class Courtship
{
    public static Person Stranger(Gender gender, int age = 24) => new(gender, null, null, age, isInSameCity: true);

    public static Person Friend(int age = 24)
    {
        var friend = Stranger(Gender.Male, age);
        (friend.Appellation, friend.Relationship.Value) = (Appellation.Friend, 100);
        Life.Instance.Self.AddFriend(friend);
        return friend;
    }

    public static Person Wife()
    {
        // The bond is set from both sides, so that husband and wife each name the other as lover.
        var wife = Stranger(Gender.Female);
        Life.Instance.Self.SetLover(wife, Appellation.Wife);
        wife.SetLover(Life.Instance.Self, Appellation.Husband);
        return wife;
    }

    /// <summary>
    /// Picks a region other than the player's: 1 if the player is in region 0, otherwise 0.
    /// </summary>
    public static void SendAway(Person person) =>
        person.NowStayAreaData = DataBase
            .GetDatabase<CityDataBase>()
            .GetRandomCity(Life.Instance.Self.NowStayAreaData.RegionIndex == 0 ? 1 : 0, 0)!;

    /// <summary>Plays a pending event as its year would, with nothing else happening.</summary>
    public static bool Play(this TestGame game, SpecialEvent pending)
    {
        var hasPlayed = pending.Play();
        game.Settle();
        return hasPlayed;
    }

    public static void Choose(this TestGame game, int option = 0) => game.Tap(Dialog.Current!.Options[option].Label);

    public static List<Widget> Rows(this TestGame game) =>
        game.Screen.Pressables().FindAll(widget => widget is EntryRow);

    /// <summary>Proposes to one candidate after another until the list closes.</summary>
    public static void ProposeToEach(this TestGame game, string option, Func<bool> isAgreed)
    {
        // TakeWhile asks isAgreed before each row, so no one is approached after a consent. The
        // rows are read once at the start, and if everybody refuses the loop simply ends; the
        // caller's own checks must notice.
        foreach (var row in game.Rows().TakeWhile(_ => !isAgreed()))
        {
            game.Tap(row);
            game.Tap(option);
            if (!isAgreed())
                game.Tap("Dismiss");
        }
    }

    public static void TypeName(this TestGame game, string givenName)
    {
        game.Tap(game.Stage[Layer.Dialogs].Descendants().OfType<TextField>().Single());
        // The field may already hold a name, so it is emptied before typing; otherwise the new
        // text would be added to the old.
        game.PressKey(Key.SelectAll);
        game.PressKey(Key.Backspace);
        game.PressKey(Key.End);
        game.Type(givenName);
    }
}
