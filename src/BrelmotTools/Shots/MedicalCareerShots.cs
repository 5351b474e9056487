/*
 * Drives a game to the screens of a medical career, from a first post to an officer with
 * subordinates, and to the clinics a child can study at. AsDoctor and AsOfficer create the medic
 * and then tap through the status screen. WithSubordinate and ChooseMedicine build on AsOfficer,
 * while ChooseClinic starts a different life.
 */
using BrelmotGame.Healing.Making;
using BrelmotTools.Driving;

namespace BrelmotTools.Shots;

public sealed class MedicalCareerShots : IShots
{
    /// <summary>
    /// Helpers with a params array need a lambda, because a method group cannot leave the array out
    /// when it becomes an Action&lt;GameDriver&gt;.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("medical-duties", game => AsDoctor(game, 1)),
            new("medical-ladder", game => AsOfficer(game, "职业路线")),
            new("medical-cases", game => AsOfficer(game, "查看病例", "诊断")),
            new("medical-medicines", ChooseMedicine),
            new("medical-book", game => AsOfficer(game, "查看药方")),
            new("medical-sources", game => AsOfficer(game, "获取药材")),
            new("medical-store", game => AsOfficer(game, "获取药材", "御药库", "×")),
            new("medical-delivery", game => AsOfficer(game, "获取药材", "内侍")),
            new("medical-trip", game => AsDoctor(game, 6, "获取药材", "确定")),
            new("medical-staff", game => AsOfficer(game, "委派手下")),
            new("medical-subordinate", game => WithSubordinate(game)),
            new("medical-training", game => WithSubordinate(game, "培养")),
            new("medical-search", game => WithSubordinate(game, "安排事务", "寻找草药")),
            new("medical-research", game => WithSubordinate(game, "安排事务", "研究药方")),
            new("medical-clinics", game => ChooseClinic(game)),
            new("medical-clinic", game => ChooseClinic(game, "本地可读")),
        ];

    private static void AsDoctor(GameDriver game, int postId, params string[] taps)
    {
        game.NewMedic(postId);
        game.Player.Achievements.Value = 35;
        game.TapStatus(taps);
    }

    private static void AsOfficer(GameDriver game, params string[] taps)
    {
        game.NewMedic(6, isOfficer: true);
        // Four prescriptions are recorded, but only the herbs of the first are stocked, two for
        // each entry.
        foreach (var herb in game.RecordPrescriptions(4)[0].Herbs)
            game.Player.Backpack.AddItem(herb, 2);
        game.TapStatus(taps);
    }

    private static void WithSubordinate(GameDriver game, params string[] taps)
    {
        AsOfficer(game, "委派手下");
        // The subordinate's name goes in front of the caller's taps, so "培养" becomes a tap on the
        // name and then on "培养".
        game.Tap([Life.Instance.DelegateUnder[0].Person!.Name, .. taps]);
    }

    private static void ChooseMedicine(GameDriver game)
    {
        AsOfficer(game, "查看病例");
        // The medicines go into the backpack before "取药" is tapped, two for each recorded page.
        foreach (var page in Life.Instance.MedicalBooks.PrescriptionData)
            game.Player.Backpack.AddItem(MedicineMaking.Make(page, 80), 2);
        game.Tap("治疗", "取药");
    }

    private static void ChooseClinic(GameDriver game, params string[] taps)
    {
        game.NewAdult(Gender.Female, age: 8);
        // The status is switched before TapStatus, which works on the current status.
        Life.Instance.SwitchLifeStatus(LifeStatus.Study);
        game.TapStatus(taps);
    }
}
