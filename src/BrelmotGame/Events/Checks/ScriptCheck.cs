using BrelmotGame.Careers;
using BrelmotGame.Foundation.Tasks;
using BrelmotGame.Items;
using BrelmotGame.MedicalCareer;
using BrelmotGame.Parties.Authored;

namespace BrelmotGame.Events.Checks;

/// <summary>The rows and tags that conditions and results name, in events and databases alike, all exist.</summary>
public sealed class ScriptCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var calls = content.Notes.Places.Keys.OfType<ScriptCall>().ToList();
        var given = calls.OfType<Result>().SelectMany(call => call.Para.OfType<TagPara>()).ToHashSet();
        foreach (var call in calls)
        {
            foreach (var argument in call.Para)
            {
                var fault = argument switch
                {
                    RowReference row => Fault(row, row.Find(content.Get)),
                    TagPara tag when !given.Contains(tag) => $"no result adds the tag '{tag.Value}'",
                    PartyPara party when content.Get<PartyDatabase>().FindPartyConfig(party.Id) is null =>
                        $"unknown party {party.Id}",
                    ChooseCareer job when !Exists(job, content) =>
                        $"unknown job {job.JobType}/{job.CareerId}/{job.JobId}",
                    _ => null,
                };
                if (fault is not null)
                    content.Fault(call, fault);
            }
            content.Require(
                call is not { Name: nameof(Influence.GiveMoneyAndShowDialog), Para: [Vector2Int { x: <= 0 }, _] },
                call,
                "this notice can only tell of a gain"
            );
            content.Require(
                call is not { Name: nameof(Influence.InfluencePersonEnterPrison), Para: [< 1, _] },
                call,
                "a sentence is at least a year"
            );
        }
    }

    private static string? Fault(RowReference row, object? found) =>
        found switch
        {
            null => $"unknown {row.Type.Name} '{row.Key}'",
            ItemPara { ItemId: ItemIds.TravelPermit } => "only the yamen hands out the travel permit",
            _ => null,
        };

    private static bool Exists(ChooseCareer job, ContentAudit content) =>
        job.JobType switch
        {
            JobType.EarnALiving => content.Get<CareerDatabase>().FindJob(job.CareerId, job.JobId) is not null,
            JobType.DutyDifference => content
                .Get<GovernmentPostDatabase>()
                .FindCareerOfGovernmentPostId(job.CareerId)
                ?.FindJob(job.JobId)
                is not null,
            JobType.GovernmentPost => content.Get<GovernmentPostDatabase>().GetGovernmentPost(job.JobId) is not null,
            JobType.MedicalOfficer => content.Get<MedicalOfficerDatabase>().GetMedicalOfficersOfId(job.JobId)
                is not null,
            JobType.MedicalJob => content.Get<MedicalOfficerDatabase>().GetMedicalJobOfId(job.JobId) is not null,
            _ => true,
        };
}
