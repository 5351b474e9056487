/*
 * Takes the player from a list of rooms to a night's stay. Quote draws a price and asks whether to
 * stay alone, Book tests the purse and then the vacancy, and company is chosen in one of two
 * dialogs that lead to Confirm. The drawn cost is handed along this whole chain, so Stay receives
 * the amount that was quoted. CheckOut closes the visit after either kind of stay.
 */
using BrelmotGame.Events;
using BrelmotGame.Relations;
using static BrelmotGame.Venues.Inn.Innkeeper;

namespace BrelmotGame.Venues.Inn;

/// <summary>The rooms: a price, a chance that it is full, and in the best two a choice of company.</summary>
public sealed class GetAccommodationPanel : PanelControl
{
    protected override Widget Build() =>
        new ListScreen(T("住 宿"), Return)
        {
            ChooseRoom(RoomClass.Sky, T("锦帐熏香，推窗见山")),
            ChooseRoom(RoomClass.Earth, T("窗明几净，热水管够")),
            ChooseRoom(RoomClass.Human, T("一床一桌，隔壁打鼾")),
            ChooseRoom(RoomClass.Woodshed, T("四面透风，总有空位")),
        }.WithScene("Inn/Front");

    private EntryRow ChooseRoom(RoomClass room, string note) => new(room.Icon, T(room.Title), () => Quote(room), note);

    private void Quote(RoomClass room)
    {
        var cost = room.DrawPrice();
        var menu = Notice.Ask(
            DialogStyle.Activity,
            T(room.Title),
            T("{0}住宿一夜需花费{1}", T(room.ShortName), GameUtility.GetMoneyDesc(cost))
        );
        if (Stay.MayInvite(room))
            menu.Option(T("邀请同住"), () => Book(room, cost, isAlone: false));
        menu.Option(T("独自居住"), () => Book(room, cost, isAlone: true)).Option(T("我再想想"));
    }

    private void Book(RoomClass room, long cost, bool isAlone)
    {
        // Tests the purse without taking the money; the cost goes on to Stay. It comes before
        // AskForRoom, so a player who cannot pay is never told that the room is full.
        if (!Player.Purse.Check(cost, ShortOfMoney(T("住宿"), T("你支付不起{0}的住宿费", T(room.ShortName)))))
            return;
        if (!Stay.AskForRoom(room))
            Tell(T("住满了"), T("抱歉，{0}已经住满，请您换一个吧", T(room.ShortName)));
        else if (isAlone)
        {
            Stay.Alone(room, cost);
            CheckOut();
        }
        else if (Player.Gender == Gender.Female)
            ShowInvitationOfFemale(room, cost);
        else
            ShowInvitation(room, cost);
    }

    private void ShowInvitationOfFemale(RoomClass room, long cost)
    {
        // Having a husband is not enough: he must also be among Stay.Companions, or the same
        // notice appears as for having none.
        if (Player.Lover is not { } husband || !Stay.Companions().Contains(husband))
            Tell(T("邀请同住"), T("你丈夫不在你身边呢。"));
        else
            Ask(T(room.Title), T("你欲邀谁与你同住？{0}可邀丈夫同住。", T(room.ShortName)))
                .Option(T("确定邀请"), () => Confirm([husband], cost))
                .Option(T("我再想想"));
    }

    private void ShowInvitation(RoomClass room, long cost)
    {
        // The wording tells only Sky from other rooms, while the grid's limit comes from
        // room.Companions, so a change to one needs a change to the other.
        var menu = Ask(
            T(room.Title),
            room == RoomClass.Sky
                ? T("你欲邀谁与你同住？天字号房可邀两位夫人同住。")
                : T("你欲邀谁与你同住？地字号房可邀一位夫人同住。")
        );
        if (Stay.Companions() is { Count: > 0 } candidates)
        {
            // The tiles are made beforehand and kept by person, so that the loop below can reach
            // the same tiles the grid shows.
            var tiles = candidates.ToDictionary(person => person, person => new PersonTile(person, $"{person.Age}"));
            var grid = new ChoiceGrid<Person>(candidates, person => tiles[person], columns: 3, room.Companions)
            {
                AllowsNone = true,
            };
            // Gives a pregnant companion's tile a new click action, which explains why she cannot
            // come.
            foreach (var person in candidates.Where(person => person.IsPregnant))
                tiles[person].Clicked = () => Excuse(person);
            menu.Widget(PersonChoice.Scrolling(grid)).Option(T("确定邀请"), () => Confirm(grid.Chosen, cost));
        }
        else
            menu.Text(T("你现无人可邀来同住"));
        menu.Option(T("我再想想"));

        static void Excuse(Person person) =>
            Notice.PutFirst(
                Ask(T("邀请同住"), T("你的{0}已怀有身孕，还是换一位吧。", Markup.Escape(person.KinAndNameInSentence())))
                    .Option(T("确定"))
            );
    }

    private void Confirm(IReadOnlyList<Person> companions, long cost)
    {
        // Reachable because the grid sets AllowsNone; the husband's dialog always passes one
        // person.
        if (companions.Count == 0)
        {
            Tell(T("邀请"), T("邀请人数过少"));
            return;
        }

        Stay.Together(companions, cost);
        CheckOut();
    }

    private void CheckOut()
    {
        Leave();
        ReturnMain();
    }
}
