/*
 * Audits the talent and star tables against rules that other code relies on. Check goes row by row
 * first, with CheckLevels shared by talents and stars through ITalent, then looks across the
 * tables for modifiers that no level uses. Last it combines the talents into one TalentValue for
 * CheckGifts and looks at the friend-making texts. Findings go to the ContentAudit, through
 * Require or Fault.
 */
using BrelmotGame.Items;

namespace BrelmotGame.Foundation.Talents;

public sealed class TalentCheck : IContentCheck
{
    // Level marks are single numerals, from 壹 to 拾.
    private const int MostLevels = 11;
    /// <summary>
    /// With 3 entries a talent's TopLevel is 1, since its last entry is kept for Adjust; with 2 it
    /// would be 0, below the level 1 at which a draw unlocks it.
    /// </summary>
    private const int FewestLevels = 3;
    private const int MostFemaleSkills = 5;
    private const int ItemThatCannotBeGiven = 2070;

    /// <summary>Written by the filling itself, or read by nothing.</summary>
    private static readonly string[] s_NotForTalents =
    [
        nameof(TalentValue.Difficult),
        nameof(TalentValue.Talent),
        nameof(TalentValue.ReclaimWastelandDiscount),
    ];

    public void Check(ContentAudit content)
    {
        var talents = content.Get<TalentDatabase>();
        var stars = content.Get<CoreTalentDatabase>();
        foreach (var talent in talents.Tables)
        {
            CheckLevels(content, talent);
            // The equality works both ways: a cricket talent outside the listed rows fails, and so
            // does a listed row without a cricket modifier. Ids are row positions, so moving rows
            // can break the match and make IsHidden hide the wrong talent.
            content.Require(
                talent.TalentEffect.Exists(IsAboutCrickets) == TalentDatabase.CricketTalentIds.Contains(talent.Id),
                talent,
                $"the cricket talents must be rows {string.Join(", ", TalentDatabase.CricketTalentIds)}"
            );
            content.Require(
                talents.EffectTypeDesc.ContainsKey((talent.Type, talent.EffectType)),
                talent,
                "its kind has no EffectTypeDesc"
            );
        }
        foreach (var star in stars.Tables)
            CheckLevels(content, star);
        content.Require(stars.Tables.Count > 0, stars, "the star pool is empty");

        var used = talents
            .Tables.SelectMany(talent => talent.TalentEffect)
            .Concat(stars.Tables.SelectMany(star => star.CoreTalentEffect))
            .SelectMany(level => level.TalentEffectValues)
            .Select(value => value.Name);
        // Names come from the public fields of TalentValue, so a new field needs a talent or star
        // that uses it, or an entry in s_NotForTalents.
        foreach (
            var name in typeof(TalentValue).GetFields().Select(field => field.Name).Except(s_NotForTalents).Except(used)
        )
            content.Fault(talents, $"no talent uses the modifier {name}");

        // All talents are chosen together, so CheckGifts judges their combined gifts and skill
        // count rather than those of one row.
        var everything = TalentValue.FromChoice(talents.Tables.Select(talent => (talent, MostLevels)));
        CheckGifts(content, talents, everything);

        var friends = content.Get<HaveFirendEventForGreedyWolfTalent>();
        // GetRandomEvent matches the gender exactly, so a text marked All does not stand in for
        // either of these.
        foreach (var gender in (GenderForGreedyWorlf[])[GenderForGreedyWorlf.Male, GenderForGreedyWorlf.Female])
            content.Require(
                friends.haveFirendEvents.Exists(text => text.Gender == gender),
                friends,
                $"no {gender} text"
            );
    }

    private static bool IsAboutCrickets(TalentEffect level) =>
        level.TalentEffectValues.Exists(value => value.Name.Contains("Cricket"));

    private static void CheckLevels(ContentAudit content, ITalent row)
    {
        content.Require(
            row.Levels.Count is >= FewestLevels and <= MostLevels,
            row,
            $"needs {FewestLevels} to {MostLevels} levels"
        );
        // Entry 0 is exempt. A handicap with difficulties 0, 1, 2 passes, and one with 0, 1, 0
        // fails; leaving out Difficult gives 0 at each level and fails too.
        content.Require(
            row.EffectType == TalentEffectType.Positive || row.Levels.Skip(1).All(level => level.Difficult > 0),
            row,
            "a handicap must raise the difficulty, or nobody gains by choosing it"
        );
    }

    private static void CheckGifts(ContentAudit content, TalentDatabase talents, TalentValue everything)
    {
        content.Require(
            everything.FemaleSkillCount <= MostFemaleSkills,
            talents,
            $"FemaleSkillCount can exceed {MostFemaleSkills}"
        );
        // A gift must exist in the item database and also be among the item unlock seeds.
        var items = content
            .Get<ItemDatabase>()
            .Tables.Values.SelectMany(collection => collection.Values)
            .Select(item => item.Id)
            .Intersect(UnlockSeeds.Of(UnlockType.Item))
            .Except([ItemThatCannotBeGiven])
            .ToHashSet();
        foreach (var gift in everything.ItemParas)
            content.Require(items.Contains(gift.ItemId), gift, $"item {gift.ItemId} cannot be given at birth");
    }
}
