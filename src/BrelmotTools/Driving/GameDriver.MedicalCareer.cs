using BrelmotGame.Foundation;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;
using BrelmotGame.MedicalCareer;

namespace BrelmotTools.Driving;

public partial class GameDriver
{
    /// <summary>Starts the life of a woman in a medical post, with a medicine chest and an empty book.</summary>
    public void NewMedic(int postId, bool isOfficer = false)
    {
        NewAdult(Gender.Female, age: 30);
        WearBag(ItemIds.MedicineChest);
        Life.Instance.MedicalBooks.Name = T("济世医书");
        if (isOfficer)
            Player.CareerPath.SetCareer(MedicalPosts.Ladders.MedicalOfficers[postId]);
        else
            Player.CareerPath.SetCareer(MedicalPosts.Ladders.MedicalJob[postId], placeId: 3);
        RefreshMainScreen();
    }

    /// <summary>Sets the player's achievements to this share of what her medical post asks for promotion.</summary>
    public void SetMedicalAchievements(int percent)
    {
        var post = MedicalPosts.Held ?? throw new DriverException("The player holds no medical post.");
        Player.Achievements.Value = post.Threshold() * percent / 100f;
        RefreshMainScreen();
    }

    /// <summary>Writes the first few ancient prescriptions into the player's book, and teaches her their herbs.</summary>
    public List<PrescriptionData> RecordPrescriptions(int count)
    {
        var pages = Life.Instance.MedicalBooks.PrescriptionData;
        foreach (var row in DataBase.GetDatabase<ItemDatabase>().Rows<Prescription>(ItemType.Book).Take(count))
            pages.Add((PrescriptionData)row.CreateItemData());
        foreach (var herb in pages.SelectMany(page => page.Herbs))
            herb.BecomeKnown();
        return pages;
    }

    /// <summary>Presses the main screen's status button, whatever it reads, and then the texts.</summary>
    public void TapStatus(params string[] texts)
    {
        MainCanvasPanel.Instance.ShowStatus();
        Settle();
        Tap(texts);
    }
}
