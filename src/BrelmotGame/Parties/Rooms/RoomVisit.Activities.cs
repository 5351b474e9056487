/*
 * Starts what is done in a room besides plain talk. The Offer methods check the player's topic
 * points or current game, then ask what to show, play or discuss; the answer leads to Start, which
 * takes the price and runs the activity as a routine of the stay. Guests come in by another way:
 * the conversation code calls Activity, which picks an idle guest and something to do, with no
 * charge in topic points. PlayersGame is shared state that bars a second game and, while being
 * played, holds off the room's end.
 */
using BrelmotGame.Items;
using BrelmotGame.Parties.Authored;
using BrelmotGame.Parties.Games;

namespace BrelmotGame.Parties.Rooms;

// Shows, games and topics, whether a guest starts them or the player pays to.
public sealed partial class RoomVisit
{
    private const int FewestGuestsForSkill = 2;
    private const int FewestGuestsForItem = 4;
    private const int TopicsOffered = 3;
    /// <summary>
    /// Compared with price times count, so a lot worth 1000 is refused and one worth 1001 passes.
    /// </summary>
    private const long CheapestShown = 1001;

    /// <summary>The game that the player called or joined last.</summary>
    public PartyGame? PlayersGame { get; set; }

    /// <summary>
    /// A game in any status but Close bars another one. IsPlayerInGame is narrower and asks for
    /// Playing.
    /// </summary>
    public bool IsPlayerFreeToPlay => PlayersGame is null or { Status: PartyGameStatus.Close };

    private bool IsPlayerInGame => PlayersGame is { Status: PartyGameStatus.Playing };

    public void OfferItem()
    {
        if (CanAfford(TopicPrices.ShowItem))
            Screen.PickItem(ShowOwnItem, () => Log.Debug("没选择物品"));
    }

    public void OfferGames()
    {
        if (!IsPlayerFreeToPlay)
            PartyDialogs.Tell(T("发起游戏"), T("你还有一局游戏没有结束"));
        else if (CanAfford(TopicPrices.StartGame))
        {
            var dialog = Ask(T("发起游戏"), T("请选择一个游戏"));
            foreach (var type in PartyGame.Offered)
                dialog.Option(GameUtility.GetPartyGameName(type), () => CallGame(type));
            dialog.OrThinkAgain();
        }
    }

    public void OfferSkills()
    {
        if (CanAfford(TopicPrices.ShowSkill))
            ShowShowSkillDialog(isFree: false);
    }

    /// <summary>
    /// With isFree set, nothing is charged. The points are not checked here, so a caller that
    /// charges asks CanAfford first, as OfferSkills does.
    /// </summary>
    public void ShowShowSkillDialog(bool isFree)
    {
        var skills = ShownSkill.OfPlayer(Player);
        if (skills.Count == 0)
        {
            PartyDialogs.Tell(T("展示技巧"), T("你当前没有可展示的技巧"));
            return;
        }
        var dialog = Ask(T("展示技巧"), T("请选择你想要展示的技巧"));
        var price = isFree ? 0 : TopicPrices.ShowSkill;
        foreach (var skill in skills)
            dialog.Option(skill.Label, () => Start(price, new SkillShow(this, Party.SelfInfo, skill).Play()));
        dialog.OrThinkAgain();
    }

    public void OfferTopics()
    {
        if (!CanAfford(TopicPrices.StartTopic))
            return;
        var dialog = Ask(T("话题聊天"), T("请选择一个话题"));
        // Three ids are drawn before those without a theme are dropped, so the player may see
        // fewer than three topics.
        foreach (var id in Utility.Random.Shuffled(Party.MainTheme).Take(TopicsOffered))
        {
            if (DataBase.GetDatabase<PartyChatDatabase>().FindThemeConfig(id) is { } theme)
                dialog.Option(theme.Name, () => Start(TopicPrices.StartTopic, Chat(Party.SelfInfo, theme)));
        }
        dialog.OrThinkAgain();
    }

    private void ShowOwnItem(ItemData item, int count)
    {
        if (item.Price * count < CheapestShown)
            PartyDialogs.Tell(T("提示"), T("此物着实有些便宜，拿不出手，还是换一个吧"));
        else
            Start(TopicPrices.ShowItem, new ItemShowing(this, Party.SelfInfo, new ShownItem(item, count)).Play());
    }

    private void CallGame(PartyGameType type)
    {
        if (PartyGame.PlayerMayEnter(type))
            Start(TopicPrices.StartGame, new GameCall(this, Party.SelfInfo, type).Play());
    }

    /// <summary>
    /// Relies on the caller for the check that the player can pay. A price of 0 leaves the points
    /// untouched.
    /// </summary>
    private void Start(int price, IEnumerable<Wait> activity)
    {
        if (price > 0)
            Party.ModifyPartyPoint(-price);
        Run(activity);
        Screen.DownBottomBar();
    }

    /// <summary>An idle guest starts one of the things that the company is large enough for.</summary>
    private IEnumerable<Wait> Activity()
    {
        var idle = Utility.Random.Shuffled(Room.IdleGuests);
        // An empty routine ends at once, so the turn passes with nothing done.
        if (idle.Count == 0)
            return [];

        List<IEnumerable<Wait>> candidates =
        [
            new GameCall(this, idle.GetRandom(), PartyGame.Offered.GetRandom()).Play(),
        ];
        if (Room.PersonDic.Count >= FewestGuestsForSkill)
        {
            var shows = idle.Select(guest => (Guest: guest, Skill: ShownSkill.OfGuest(guest.Person)));
            // The guests are shuffled, so the first with a skill is a random one. If none has any,
            // FirstOrDefault gives a pair of nulls, which the pattern turns down.
            if (shows.FirstOrDefault(show => show.Skill is not null) is (var guest, { } skill))
                candidates.Add(new SkillShow(this, guest, skill).Play());
        }
        if (Room.PersonDic.Count >= FewestGuestsForItem && Showpieces.Draw() is { } item)
            candidates.Add(new ItemShowing(this, idle.GetRandom(), new ShownItem(item, 1)).Play());
        return candidates.GetRandom();
    }
}
