/*
 * Stages illness, the clinic and the healing games, from choosing herbs to pounding and boiling
 * them. FallIll, AtClinic and SeeDoctor form a chain in which each continues from the one before.
 * Compose, Verdict and Make start their own player, and Decoct continues from Make. The
 * prescription shots share one sample prescription, made anew at each call.
 */
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Healing.Books;
using BrelmotGame.Healing.Cases;
using BrelmotGame.Healing.Clinic;
using BrelmotGame.Healing.Composing;
using BrelmotGame.Healing.Making;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;
using BrelmotGame.Simulation;

namespace BrelmotTools.Shots;

public sealed class HealingShots : IShots
{
    private const int Cholera = 25;

    public IEnumerable<Shot> Shots =>
        [
            new("healing-illness", FallIll),
            new("healing-clinic", game => AtClinic(game)),
            new("healing-doctors", game => AtClinic(game, "郎中")),
            new("healing-treatments", SeeDoctor),
            new("healing-hub", game => AtHub(game)),
            new("healing-miao", game => AtHub(game, "苗医")),
            new("healing-primer", Read),
            new("healing-compose", game => Compose(game)),
            new("healing-picker", game => Compose(game, "主材")),
            new("healing-prescription", game => Compose(game, "成方")),
            new("healing-verdict", Verdict),
            new("healing-pounding", game => Make(game, "加药", "加水")),
            new("healing-decoction", Decoct),
        ];

    private static void FallIll(GameDriver game)
    {
        game.NewAdult();
        game.Player.GetSick(Cholera);
    }

    private static void AtClinic(GameDriver game, params string[] taps)
    {
        FallIll(game);
        // Falling ill leaves dialogs open, which the illness shot shows; they are dropped here so
        // that the clinic can be opened and tapped.
        game.DropDialogs();
        game.Open<HospitalPanel>();
        game.Tap(taps);
    }

    private static void SeeDoctor(GameDriver game)
    {
        AtClinic(game, "郎中");
        // The first option is tapped by whatever label it carries, so no doctor's name is fixed
        // here. A dialog must be open at this point.
        game.Tap(Dialog.Current!.Options[0].Label);
    }

    private static void AtHub(GameDriver game, params string[] taps)
    {
        game.NewAdult();
        game.Open<MedicalPanel>();
        game.Tap(taps);
    }

    private static void Read(GameDriver game)
    {
        game.NewAdult(Gender.Female);
        BookReader.Read(((CanReadBookData)GameDriver.MakeItem(ItemIds.HerbPrimer)).Template!);
    }

    /// <summary>
    /// Item 25 has to be a prescription, and Compose reads herbs 0 to 2 from it, so it needs at
    /// least three.
    /// </summary>
    private static PrescriptionData Sample() => (PrescriptionData)GameDriver.MakeItem(25);

    private static void Compose(GameDriver game, params string[] taps)
    {
        game.NewAdult(Gender.Female);
        var herbs = Sample().Herbs.ToList();
        // Herbs are made known before the game starts, so that those tapped by name below can be
        // chosen. Five main drugs are added to give the picker more to list.
        herbs.ForEach(herb => herb.BecomeKnown());
        PrescriptionDatabase.MainDrug.Take(5).ToList().ForEach(herb => herb.CreateGrade(1).BecomeKnown());
        CureDiseaseGame.StartCureDiseaseGame();
        game.Settle();
        // Each herb is chosen under its own heading: the second as auxiliary, the third as guide
        // and the first as main material.
        game.Tap("辅材", herbs[1].Name, "药引", herbs[2].Name, "主材", herbs[0].Name);
        game.Tap(taps);
    }

    private static void Verdict(GameDriver game)
    {
        game.NewAdult(Gender.Female);
        // Takes the seventh disease from the end of the list. The same patient is both graded and
        // shown, so the verdict matches the case on the panel.
        var patient = PrescriptionDatabase.Instance.OrdinaryDisease[^7].CreateCase(PatientRank.AveragePerson, []);
        new ShowCureDiseaseGradePanel(Sample(), patient, CaseGrading.GetGrade(patient, Sample()), () => { }).Open();
    }

    private static void Make(GameDriver game, params string[] taps)
    {
        game.NewAdult(Gender.Female);
        PharmacyGame.StartExam();
        game.Settle();
        // Fourteen strokes of the pestle come before the caller's taps, which carry on from the
        // pounded herbs.
        game.Tap([.. Enumerable.Repeat("落杵", 14), .. taps]);
    }

    private static void Decoct(GameDriver game)
    {
        Make(game, "加药", "完成");
        // Finishing the pounding leads to the boiling, and the wait lets that stage appear before
        // the fan is tapped nine times.
        game.Wait(3.5f);
        game.Tap([.. Enumerable.Repeat("扇风", 9)]);
    }
}
