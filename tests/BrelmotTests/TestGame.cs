namespace BrelmotTests;

/// <summary>The real game, seeded and windowless, in a temporary folder. An unexpected logged error fails the test.</summary>
public sealed class TestGame(LaunchOptions? options = null) : GameDriver(options)
{
    public static TestGame Newborn(Gender gender = Gender.Male, LaunchOptions? options = null)
    {
        var game = new TestGame(options);
        game.NewLife(gender);
        return game;
    }

    public static TestGame Adult(
        long money = 1_000_000,
        Gender gender = Gender.Male,
        int age = 25,
        LaunchOptions? options = null
    )
    {
        var game = new TestGame(options);
        game.NewAdult(gender, age, money);
        return game;
    }
}
