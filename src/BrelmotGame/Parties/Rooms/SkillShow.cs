/*
 * Plays out one showing of a skill in a room, for the player or for a guest. Play announces it,
 * charges the room, lets the other guests cheer at random and waits for the messages to be said.
 * When a guest is the host, the player is also offered a cheer to send; when the player is, the
 * cheering guests grow fonder by Admiration.
 */
using BrelmotGame.Exams;
using BrelmotGame.Parties.Authored;

namespace BrelmotGame.Parties.Rooms;

/// <summary>Someone shows a skill and the room cheers. Each cheer for the player wins that guest over a little.</summary>
public sealed class SkillShow(RoomVisit visit, PersonInfo host, ShownSkill skill)
{
    private const int CheersOffered = 3;
    private const int TradesmanCheerPercent = 30;

    private static List<string> Cheers => PartyMessageConfig.Lines.CheerUp;

    /// <summary>
    /// An iterator: nothing is announced or charged until the caller starts stepping through it.
    /// </summary>
    public IEnumerable<Wait> Play()
    {
        Log.Debug("展示技艺行为");
        visit.SetStatus(PartyRoomStatus.ShowSkill);
        var sequence = visit.Sender.Open();
        var announcement = T("展示技能：{0}", skill.Name);
        var isPlayer = host.Person.IsSelf();
        if (isPlayer)
            visit.Say(announcement);
        else
        {
            sequence.InputMessage(
                host,
                announcement,
                () => visit.ExpectReply(T("喝彩"), announcement, Chance.Between(3, 5), GenerateReplyCheerMessage)
            );
        }
        visit.Room.Spend(isPlayer ? RoomCosts.ShowSkillCost : RoomCosts.NPCShowSkillCost);

        foreach (var guest in visit.Room.RandomPersonDic)
        {
            // The host does not cheer himself. For the player the chance comes from Reception; for
            // a guest the percentage itself is drawn anew for each listener.
            if (guest == host || !Chance.Percent(isPlayer ? Reception().Percent : Chance.Between(30, 70)))
                continue;
            sequence.InputMessage(guest, Worded(Cheers.GetRandom(), guest.Person), visit.SpendOnSmallTalk);
            if (isPlayer)
                guest.Person.Relationship.Modify(Admiration());
        }
        yield return RoomVisit.Run(RoomVisit.ExpireWhenSaid(sequence));
        Log.Debug("展示技能阶段结束");
    }

    private static string Worded(string cheer, Person speaker) =>
        Utility.Text.Format(cheer, Markup.Escape(speaker.Name));

    /// <summary>The chance of a cheer for the player and its worth, by how well the skill suits the room's theme.</summary>
    private (int Percent, float Worth) Reception() =>
        skill.FemaleSkillId is not { } id
            ? (TradesmanCheerPercent, 1)
            : visit.Room.Theme?.DegreeOf(id) switch
            {
                MatchingDegree.PerfectMatch => (50, 1.5f),
                MatchingDegree.Match => (40, 1),
                MatchingDegree.Mismatch => (20, 1),
                _ => (10, 0.5f),
            };

    /// <summary>
    /// A level 3 skill that matches perfectly draws between 7 and 9, giving 1.75 to 2.25. For a
    /// trade JobId serves as the mastery; with no job it is 0, the draw lies between -2 and 0, and
    /// the clamp keeps the gain from turning negative.
    /// </summary>
    private float Admiration()
    {
        var isTrade = skill.FemaleSkillId is null;
        var mastery = isTrade ? host.Person.CareerPath.CurrentJobData?.JobId ?? 0 : skill.Level;
        var gain = Chance.Between(3 * mastery - 2, 3 * mastery) / 6f * Reception().Worth;
        return isTrade ? Math.Max(0, gain) : gain;
    }

    /// <summary>
    /// The name is filled in before the cheers are offered, so the player says exactly the text
    /// that was on the button.
    /// </summary>
    private void GenerateReplyCheerMessage() =>
        visit.GeneratePlayerReply(
            Utility.Random.Shuffled(Cheers).Take(CheersOffered).Select(cheer => Worded(cheer, Life.Instance.Self)),
            cheer => cheer,
            cheer =>
            {
                visit.SetDefaultAction();
                visit.Say(cheer);
                visit.Room.Spend(RoomCosts.ReplyCost);
                visit.FunctionReplyReward();
            }
        );
}
