namespace BrelmotGame.Property.Pets;

/// <summary>What happens when the player plays with a pet.</summary>
public static class PetForests
{
    public static readonly ForestName PlayWithPet = new("PlayWithPet", new(DialogStyle.Assets) { Unconditional = 3 });
}
