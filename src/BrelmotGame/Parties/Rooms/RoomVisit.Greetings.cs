/*
 * Handles comings and goings: the welcome on the player's first stay, guests who arrive later,
 * introductions and farewells. Each opens a sequence on the sender, queues lines in it and leaves
 * ExpireWhenSaid to close it once they are out. Welcome and Greet share GreetInTurn, which takes a
 * function that may greet in its own way first, as friends do. Both also open a reply window for
 * the player, and letting it pass leads to the awkward silence.
 */
using BrelmotGame.Parties.Authored;

namespace BrelmotGame.Parties.Rooms;

// Welcomes, introductions and farewells.
public sealed partial class RoomVisit
{
    private const int GreetingPercent = 45;
    private const float WelcomeSeconds = 5;

    /// <summary>A guest who is this far above the player in standing gives a name and no more, and nobody follows.</summary>
    private const float OutclassingScore = 3;

    /// <summary>Welcomes a guest who has come in from another room.</summary>
    public void Greet(PersonInfo newcomer)
    {
        Log.Debug("流动");
        Screen.RefreshHeadInfo();
        ShowTip(T("{0}加入了{1}", Markup.Escape(newcomer.Person.Name), Room.Name));
        var line = Lines.ComeInMessage.GetRandom();
        var greetings = Sender.Open();
        greetings.InputMessage(newcomer, line);
        GreetInTurn(greetings, _ => false);
        Run(ExpireWhenSaid(greetings));
        ExpectReply(T("欢迎"), T("【欢迎】{0}", line), WelcomeSeconds, OfferWelcomes);
    }

    public void SayFarewell(PersonInfo guest, Action go)
    {
        guest.Status = PartyRoomStatus.Close;
        var farewell = Sender.Open();
        // The departure is left to the callback because SendMessage turns away a guest who is no
        // longer in the room; leaving first would lose the farewell.
        farewell.InputMessage(guest, Lines.Farewell(Room.PersonDic.Count), go, Chance.Between(0, 2));
        Run(ExpireWhenSaid(farewell));
    }

    public void NoteDeparture(PersonInfo guest)
    {
        ShowTip(T("{0}离开了{1}", Markup.Escape(guest.Person.Name), Room.Name));
        Screen.RefreshHeadInfo();
    }

    /// <summary>Presents the player to the room. Strangers may give their names in return, but stay unknown.</summary>
    public void Introduction(Person host)
    {
        SendMessage(host, T("各位，这位是{0}", Party.SelfInfo.GetIdentityAndName()));
        var standing = GameUtility.GetPersonMatchmakerScore(Player);
        var answers = Sender.Open();
        foreach (var guest in Room.RandomPersonDic)
        {
            // The player's looks are the chance in a hundred of an answer: with 70, a stranger
            // answers seven times in ten. Guests already known are passed over.
            if (guest.IsKnow || !Utility.Random.Probability(Player.Looks.Value / 100.0))
                continue;
            var (name, identity) = (guest.Person.Name, guest.Person.GetIdentity());
            // The gap must exceed 3, so a guest exactly 3 above still gives an identity. Having no
            // identity also shortens the line, but does not stop the others.
            var isAloof = GameUtility.GetAiScore(guest.Person) - standing > OutclassingScore;
            answers.InputMessage(
                guest,
                isAloof || identity == "" ? T("你好，我叫{0}", name) : T("你好，我叫{0}，是一名{1}", name, identity)
            );
            if (isAloof)
                break;
        }
        Run(ExpireWhenSaid(answers));
    }

    public static IEnumerable<Wait> ExpireWhenSaid(MessageSequence sequence)
    {
        // IsExpire can also cut a sequence short, as Chat does, so it is set only after the last
        // line has gone.
        yield return sequence.Emptied;
        sequence.IsExpire = true;
    }

    private IEnumerable<Wait> Welcome()
    {
        SetStatus(PartyRoomStatus.Chat);
        // RoomCo reads this to leave out the welcome when the player comes back to the room.
        Room.HasJoin = true;
        var greetings = Sender.Open();
        var isIntroduced = false;
        GreetInTurn(greetings, GreetsAsFriend);
        // The sequence may be empty, as in a room without guests or when no lines suit the
        // greeter, and then there is no greeting to quote.
        if (greetings.Count > 0)
        {
            var quote = T("【回复欢迎】{0}", greetings.Peek().Content);
            ExpectReply(T("回复欢迎"), quote, WelcomeSeconds, GenerateReplyWelcomeMessage);
        }
        yield return Wait.Seconds(WelcomeSeconds);
        yield return Run(ExpireWhenSaid(greetings));

        // Queues the friend's greeting as well as telling that it did, so GreetInTurn must call it
        // exactly once for each guest.
        bool GreetsAsFriend(PersonInfo guest)
        {
            if (guest.Person.IsFriends())
                greetings.InputMessage(guest, Lines.FriendsWelcomeMessage.GetRandom(), () => MayIntroduce(guest));
            return guest.Person.IsFriends();
        }

        void MayIntroduce(PersonInfo friend)
        {
            SpendOnSmallTalk();
            // The flag is shared by all the friends' callbacks: each has an even chance until one
            // introduces the player, and the rest then only greet.
            if (isIntroduced || !Chance.Percent(50))
                return;
            isIntroduced = true;
            Introduction(friend.Person);
        }
    }

    /// <summary>Each guest may offer a greeting, and one at least does.</summary>
    private void GreetInTurn(MessageSequence greetings, Func<PersonInfo, bool> greetsOtherwise)
    {
        var greeters = 0;
        foreach (var guest in Room.RandomPersonDic)
        {
            if (greetsOtherwise(guest))
                greeters++;
            else if (Chance.Percent(GreetingPercent))
            {
                SayWelcome(greetings, guest);
                greeters++;
            }
        }
        // Covers the case where nobody chose to speak. With two guests who are not friends that is
        // 0.55 × 0.55, or about 30 in 100.
        if (greeters == 0 && Chance.OneOf(Room.PersonDic) is { } anyone)
            SayWelcome(greetings, anyone);
    }

    private void SayWelcome(MessageSequence greetings, PersonInfo guest)
    {
        if (PartyMessageConfig.For(Lines.WelcomeMessage, guest.Person) is { } lines)
            greetings.InputMessage(guest, lines.GetRandom(), SpendOnSmallTalk);
    }

    private void OfferWelcomes() =>
        GeneratePlayerReply(
            (PartyMessageConfig.For(Lines.WelcomeMessage, Player) ?? Lines.GeneralWelcomeMessage).Take(3),
            line => line,
            line =>
            {
                Say(line);
                if (Chance.Percent(25))
                    Player.Eq.Modify(Chance.Between(1, 3));
            }
        );

    private void GenerateReplyWelcomeMessage()
    {
        // The bow is appended after the draw, so it is offered whichever two replies come up.
        var bow = new WelcomeReply { Value = Player.Gender == Gender.Male ? T("（作揖）") : T("（万福）") };
        GeneratePlayerReply(
            Utility.Random.Shuffled(Lines.WelcomeReplies).Take(2).Append(bow),
            TextOf,
            reply =>
            {
                SetDefaultAction();
                Say(TextOf(reply));
                Room.Spend(RoomCosts.ReplyCost);
                Room.GetPartyPoint(reply.TopicPoint.Random());
                Player.MyInfluence.Apply(reply.Results);
            }
        );

        static string TextOf(WelcomeReply reply) => Utility.Text.Format(reply.Value, PlayerName);
    }
}
