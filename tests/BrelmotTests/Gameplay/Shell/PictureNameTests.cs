/*
 * Guards picture names that are put together from enum values at run time, by asking Art.Exists
 * for each name. NamesFromValues yields one row per family, made of a label and the names its
 * values lead to, and the single theory checks a row at a time. Most rows run over the whole enum,
 * so a member added later is checked without touching this code; a value that has no picture must
 * be passed as an exception.
 */
using BrelmotEngine.Pictures;
using BrelmotGame.Careers.Governing;
using BrelmotGame.Foundation.Talents;
using BrelmotGame.Healing;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items.Shops;
using BrelmotGame.Property.Geography;
using BrelmotGame.Simulation;
using BrelmotGame.Venues;
using BrelmotGame.Venues.PleasureHouse;
using BrelmotGame.Venues.Temple;

namespace BrelmotTests.Gameplay.Shell;

public sealed class PictureNameTests
{
    // The screens build these names from a value, so no content check sees them; a missing one would only show
    // as an error on the screen that first needs it.
    public static TheoryData<string, string[]> NamesFromValues =>
        new()
        {
            { "sickness", Names<SickSeverity>(value => $"Disease/{value}") },
            { "stat", [.. StatGrid.Shown.Select(value => $"UI/{value}")] },
            { "decree", Names<DecreeKind>(value => $"Governing/{value}") },
            { "city state", Names<CityState>(value => $"Governing/{value}", CityState.None) },
            { "temple stick", Names<AskForSignType>(value => $"{StickScene.PictureOf(value)}") },
            {
                "courtesan rank",
                AllNames<WhoreRankType>(
                    value => $"SmallGame/{value}Background",
                    value => $"SmallGame/{value}Curtain",
                    value => $"SmallGame/{value}Title"
                )
            },
            { "pastime", Names<Pastime>(value => $"SmallGame/{value}") },
            { "grocery", Names<GroceryStoreType>(value => $"Icon/{value}") },
            { "activity", Names<ActivitiesType>(value => $"Icon/{value}", ActivitiesType.None) },
            { "processing", Names<ProcessingMode>(value => $"MedicalOfficer/{value}") },
            { "talent kind", Names<TalentType>(value => $"{GameUtility.GetTalentTypeBackground(value)}") },
        };

    /// <summary>
    /// The message filters the names again so that a failure lists just the missing pictures,
    /// together with their family.
    /// </summary>
    [Theory]
    [MemberData(nameof(NamesFromValues))]
    public void Every_picture_named_from_a_value_is_drawn(string family, string[] names) =>
        Assert.True(
            names.All(name => Art.Exists(name)),
            $"{family}: {string.Join(", ", names.Where(name => !Art.Exists(name)))} not drawn"
        );

    /// <summary>
    /// Builds one name per enum value, leaving out the values in except, such as None, for which no
    /// picture is expected.
    /// </summary>
    private static string[] Names<T>(Func<T, string> name, params T[] except)
        where T : struct, Enum => [.. Enum.GetValues<T>().Except(except).Select(name)];

    /// <summary>
    /// For values drawn in several parts: each value goes through all the name functions, so one
    /// rank yields its Background, Curtain and Title before the next rank begins.
    /// </summary>
    private static string[] AllNames<T>(params Func<T, string>[] names)
        where T : struct, Enum => [.. Enum.GetValues<T>().SelectMany(value => names.Select(name => name(value)))];
}
