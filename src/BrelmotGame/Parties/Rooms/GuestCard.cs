/*
 * Runs the dialogs through which the player asks, invites, gives to or challenges one guest in a
 * room. Show finds the guest and builds the menu; each choice then leads to a method that rolls
 * the guest's answer through GuestOdds and applies the result to the party, the room and the
 * relationship. Because the room keeps running while a dialog is open, the choices that act on the
 * guest are wrapped in IfHere. Topic points are checked when a choice is picked but taken by the
 * method that carries it out.
 */
using BrelmotGame.Events;
using BrelmotGame.Items;
using BrelmotGame.Parties.Games;

namespace BrelmotGame.Parties.Rooms;

/// <summary>The player's dealings with one guest. The room goes on meanwhile, so the guest may leave at any step.</summary>
public sealed class GuestCard(RoomVisit visit, PersonInfo guest)
{
    private static Person Player => Life.Instance.Self;

    private Person Person => guest.Person;

    public static void Show(RoomVisit visit, Person person)
    {
        if (visit.Room.Find(person) is { } guest)
            new GuestCard(visit, guest).Show();
        else
            TellGone();
    }

    private static void TellGone() => PartyDialogs.Ask(T("提示"), T("该人已离开此地")).Option(T("确定"));

    private void Show()
    {
        var card = visit.Ask(guest.GetName(), T("找我有何要事？")).AvatarAfterTitle(Person.Avatar);
        if (guest.GetIdentity() is { Length: > 0 } identity)
            card.Text(identity);

        // A stranger can only be asked who they are; the rest of the menu opens once IsKnow is
        // true.
        if (!guest.IsKnow)
            Offer(T("询问身份"), TopicPrices.AskIdentity, AskIdentity);
        else
        {
            Offer(T("邀请私聊"), TopicPrices.PrivateChat, OfferRooms);
            if (guest.CanBefriend)
                card.Option(T("尝试结交"), IfHere(Befriend));
            card.Option(T("赠送礼物"), IfHere(() => visit.Screen.PickItem(ConfirmGift, IfHere(Show))));
            if (Person.Relationship.Value >= Constant.Value.AtFirstSight)
                Offer(T("请求介绍"), TopicPrices.Introduction, AskForIntroduction);
            Offer(T("邀请比斗"), TopicPrices.Challenge, OfferDuels);
        }
        card.Option(T("抱歉，打扰了"));

        void Offer(string label, int price, Action act) =>
            card.Option(
                T("{0}（{1}话题点数）", label, price),
                IfHere(() =>
                {
                    // This only tests the price. OfferRooms and OfferDuels lead to a further
                    // choice, and the points go only when that is made, so thinking again there
                    // costs nothing.
                    if (visit.CanAfford(price))
                        act();
                })
            );
    }

    /// <summary>
    /// The guest is looked up when the option is picked, not when the dialog is built, so someone
    /// who left in between leads to TellGone instead of the action.
    /// </summary>
    private Action IfHere(Action act) => () => (visit.Room.PersonDic.Contains(guest) ? act : TellGone)();

    private void AskIdentity()
    {
        visit.Party.ModifyPartyPoint(-TopicPrices.AskIdentity);
        // Must come before the greeting below, because GetName gives only question marks until the
        // guest is known. Lines this guest has already said are then unlocked too.
        guest.IsKnow = true;
        PartyDialogs.Tell(T("初次见面"), T("久仰久仰，在下{0}", guest.GetName())).AvatarAfterTitle(Person.Avatar);
        visit.PartyMessages.FindAll(message => message.Person == Person).ForEach(message => message.UnlockName());
        visit.Room.Spend(RoomCosts.AskForIdentityCost);
    }

    private void OfferRooms()
    {
        var dialog = visit.Ask(guest.GetName(), guest.GetIdentity()).AvatarAfterTitle(Person.Avatar);
        foreach (var room in visit.Party.PartyRooms.Where(room => room != visit.Room))
        {
            var label = room.PersonDic.Count > 0 ? T("{0}（{1}）", room.Name, T("有人")) : room.Name;
            dialog.Option(label, IfHere(() => InviteTo(room)));
        }
        dialog.OrThinkAgain();
    }

    private void InviteTo(PartyRoom room)
    {
        // The points are taken before the roll, so a refusal costs as much as a consent. The
        // chance is the rounded relationship over 100: 37.6 gives 0.38.
        visit.Party.ModifyPartyPoint(-TopicPrices.PrivateChat);
        if (!Utility.Random.Probability(GuestOdds.PrivateChat(guest)))
        {
            PartyDialogs.Tell(T("邀请私聊"), T("对方拒绝了你的请求"));
            return;
        }
        // The guest is moved first, then the screen takes the player after them into the same
        // room.
        visit.Party.ChangeRoom(Person, room);
        visit.Screen.Follow(room);
    }

    private void Befriend()
    {
        // Compares the player's Eq with a bar that stays the same for the year. A refusal changes
        // nothing, and repeating the question gives the same answer unless Eq has changed.
        var agrees = GuestOdds.WillBefriend(Player);
        if (agrees)
            guest.Befriend();
        Notice.Tell(DialogStyle.Friend, T("结识"), agrees ? T("多个朋友，有何不可") : T("家中有事，先行告退"));
    }

    private void ConfirmGift(ItemData item, int count)
    {
        var dialog = visit
            .Ask(T("赠送礼物"), T("你确定要将{0}赠送给{1}吗？", Markup.Escape(item.Name), guest.GetName()))
            .PictureAfterTitle(item.GetIcon());
        if (item.Heap)
            dialog.SubText(T("数量"), count.ToString());
        dialog.Option(T("确定"), IfHere(() => Give(item, count))).OrThinkAgain(IfHere(Show));
    }

    private void Give(ItemData item, int count)
    {
        // The chance starts at 0.4, gains up to 0.5 with closeness and loses 0.1 for each earlier
        // refusal. A guest with no closeness who has refused twice accepts at 0.2. After a refusal
        // the item stays in the bag, but mood and relationship fall.
        if (!Utility.Random.Probability(GuestOdds.Gift(guest)))
        {
            guest.GiftGivingFailuresTimes++;
            Player.Mood.Modify(-Chance.Between(1, 5));
            Person.Relationship.Modify(-Chance.Between(1, 5));
            PartyDialogs.Tell(T("婉拒"), T("不用了，谢谢"));
            return;
        }
        PartyDialogs.Tell(T("谢谢"), T("我非常喜欢这个礼物")).AvatarAfterTitle(Person.Avatar);
        var (_, given) = Player.Backpack.RemoveItem(item, count);
        // Worth is counted from what actually left the bag, and only full steps of 1,000,000
        // count: 2,500,000 gives 2 × 25 = 50. The gift counter rises afterwards, so the first
        // three gifts can earn regard and the fourth earns none.
        Person.Relationship.Modify(GuestOdds.RelationshipForGift(guest, item.Price * given));
        guest.NumberOfGiftsReceived++;
        visit.Say(T("我把{0}送给了{1}", Markup.Escape(item.Name), guest.GetName()));

        var remarks = visit.Sender.Open();
        // Each witness gets a newly drawn chance of speaking. The remarks form their own sequence
        // behind those already waiting, so they do not interrupt earlier talk.
        foreach (var witness in visit.Room.RandomPersonDic.Where(_ => Chance.Percent(Chance.Between(25, 75))))
            remarks.InputMessage(witness, T("好家伙，你可真厉害"));
        RoomVisit.Run(RoomVisit.ExpireWhenSaid(remarks));
    }

    private void AskForIntroduction()
    {
        // Points and room cost are taken whatever the answer. The chance runs from 0.45 at no
        // closeness up to 1.
        visit.Party.ModifyPartyPoint(-TopicPrices.Introduction);
        visit.Room.Spend(RoomCosts.RequestIntroductionCost);
        if (Utility.Random.Probability(GuestOdds.Introduction(guest)))
            visit.Introduction(Person);
        else
            PartyDialogs.Tell(T("婉拒"), T("对方拒绝了你的请求"));
    }

    private void OfferDuels()
    {
        var dialog = visit.Ask(T("比斗"), T("你想跟我玩什么？"));
        foreach (
            var type in PartyGame.Offered.Where(type => type is PartyGameType.CricketBattle or PartyGameType.BetNumber)
        )
            dialog.Option(GameUtility.GetPartyGameName(type), IfHere(() => Challenge(type)));
        dialog.OrThinkAgain();
    }

    private void Challenge(PartyGameType type)
    {
        // Both checks come before any payment, so a player who is still in a game or may not enter
        // loses no points.
        if (!visit.IsPlayerFreeToPlay)
            PartyDialogs.Tell(T("比斗"), T("你还有一局游戏没有结束"));
        else if (PartyGame.PlayerMayEnter(type))
        {
            visit.Party.ModifyPartyPoint(-TopicPrices.Challenge);
            visit.Room.Spend(RoomCosts.InvitationToFightCost);
            QuickStart.Run(Person, type);
        }
    }
}
