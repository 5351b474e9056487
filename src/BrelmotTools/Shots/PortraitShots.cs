/*
 * Draws one gallery of portraits for each gender, as a grid placed directly on the overlay with no
 * life started.
 */
using BrelmotGame.Marriage;

namespace BrelmotTools.Shots;

public sealed class PortraitShots : IShots
{
    /// <summary>
    /// Must be at least 2, because Gallery divides by Persons - 1.
    /// </summary>
    private const int Persons = 8;

    private static readonly AgeStage[] s_Stages =
    [
        AgeStage.Childhood,
        AgeStage.YoungPeople,
        AgeStage.Middle,
        AgeStage.Elderly,
    ];

    public IEnumerable<Shot> Shots =>
        new[] { Gender.Male, Gender.Female }.Select(gender => new Shot(
            $"portraits-{gender}",
            game => game.Stage[Layer.Overlay].Add(Gallery(gender))
        )
        {
            IsPlayable = false,
        });

    /// <summary>A line for each person, from childhood to old age.</summary>
    private static Widget Gallery(Gender gender)
    {
        var grid = new Grid(s_Stages.Length, gap: 4) { Background = Theme.Paper, BlocksInput = true };
        for (var i = 0; i < Persons; i++)
        {
            // Spreads looks evenly from 0 to 100: 0, 14, 28, 42, 57, 71, 85, 100. Multiplying
            // first matters, as i / 7 in whole numbers would be 0 for all but the last.
            var avatar = Avatar.AvatarDatabase.GetRandomAvatar(gender, AgeStage.Infant, looks: 100 * i / (Persons - 1));
            foreach (var stage in s_Stages)
            {
                avatar.SwitchStage(stage);
                grid.Add(new AvatarIcon(avatar, 236));
            }
        }
        return grid;
    }
}
