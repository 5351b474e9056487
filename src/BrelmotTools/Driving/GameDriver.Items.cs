using BrelmotGame.Foundation;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;
using BrelmotGame.Items.Chest;

namespace BrelmotTools.Driving;

public partial class GameDriver
{
    /// <summary>A new item of the row with this id, which nobody owns yet.</summary>
    public static ItemData MakeItem(int id) =>
        DataBase.GetDatabase<ItemDatabase>().GetItem(ItemPara.Of(id))?.CreateItemData()
        ?? throw new DriverException($"There is no item {id}.");

    /// <summary>Gives the player an empty bag of the row with this id.</summary>
    public void WearBag(int id = Constant.Value.DefaultBackPackId)
    {
        var bag = (BackpackData)MakeItem(id);
        Player.EquipmentSlots[EquipmentType.Backpack] = new EquipmentSlot { Data = bag };
        Player.Backpack.SetBackpackData(bag);
        MainCanvasPanel.Instance.RefreshBackpackTip();
    }

    public ItemData GiveItem(int id, int count = 1)
    {
        var item = MakeItem(id);
        Player.Backpack.AddItem(item, count);
        return item;
    }

    /// <summary>Gives the player a herb of one grade, counted from 0, the lowest.</summary>
    public MedicinalData GiveHerb(int id, int grade, int count = 1)
    {
        if (DataBase.GetDatabase<ItemDatabase>().GetItem(ItemPara.Of(id)) is not Medicinal row)
            throw new DriverException($"Item {id} is no herb.");
        if (grade < 0 || grade >= row.QualityEffects.Count)
            throw new DriverException($"{row.Name} has grades 0 to {row.QualityEffects.Count - 1}.");
        var herb = row.CreateGrade(grade);
        Player.Backpack.AddItem(herb, count);
        return herb;
    }

    /// <summary>Marries the grown-up player to someone of the same age, without a wedding, and gives them children.</summary>
    public Person FoundHousehold(params int[] childrenAges)
    {
        var isWife = Player.Gender == Gender.Female;
        var spouse = new Person(isWife ? Gender.Male : Gender.Female, Player.Age, isInSameCity: true)
        {
            Appellation = isWife ? Appellation.Husband : Appellation.Wife,
            m_Lover = Player.Id,
        };
        Life.Instance.PutInto(spouse);
        Player.m_Lover = spouse.Id;
        var (father, mother) = isWife ? (spouse, Player) : (Player, spouse);
        foreach (var (index, age) in childrenAges.Index())
        {
            var child = new Person(
                index % 2 == 0 ? Gender.Female : Gender.Male,
                father,
                mother,
                age,
                isInSameCity: true
            );
            child.Appellation = child.Gender == Gender.Male ? Appellation.SonOfWife : Appellation.DaughterOfWife;
        }
        return spouse;
    }

    /// <summary>Gives the player's household a chest with this much cash.</summary>
    public CashBox GiveChest(long cash)
    {
        var chest = new CashBox { Money = cash };
        Player.GetCashBox(chest);
        return chest;
    }

    /// <summary>
    /// Gives the player a female skill at this level and progress within it: the financial skill that opens the circle
    /// board, or the years of lessons that bring a home-school pupil to her teacher's quiz.
    /// </summary>
    public void TeachFemaleSkill(int id, int level, int progress = 0)
    {
        Player.LearnFemaleSkill(id, 0);
        var skill = Player.GetFemaleSkill(id)!;
        (skill.Level, skill.Value) = (level, progress);
    }
}
