namespace BrelmotGame.Events.Vocabulary;

// Strangers are made up on the spot, in the player's city. They join the life only if a result befriends them.
public sealed partial class Variable
{
    [MethodConfig]
    public Person MyRandomStranger(Gender gender, Vector2Int age) =>
        new(gender, age.Random(), needInitLife: true, isInSameCity: true);

    [MethodConfig]
    public Person MyRandomStrangerNoGender(Vector2Int age) => MyRandomStranger(Utility.Random.GetRandom<Gender>(), age);
}
