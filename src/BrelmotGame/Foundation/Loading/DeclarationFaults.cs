using BrelmotGame.Base;

namespace BrelmotGame.Foundation.Loading;

/// <summary>
/// What <c>./tool check</c> holds of the code's declarations, which have no file and line: each is named by its kind and
/// its field, "Venue FerryVenue.Ferry".
/// </summary>
public static class DeclarationFaults
{
    /// <summary>Each place that two declarations of one kind share, in the public static classes given.</summary>
    public static IEnumerable<ContentFault> Places(IEnumerable<Type> staticClasses) =>
        Declared
            .In(staticClasses)
            .Where(field => field.FieldType.IsAssignableTo(typeof(IPlaced)))
            .GroupBy(field => Declared.KindOf(field.FieldType))
            .OrderBy(kind => kind.Key, StringComparer.Ordinal)
            .SelectMany(kind =>
                Declared
                    .Clashes(kind.Select(field => (Declared.NameOf(field), (IPlaced)field.GetValue(null)!)))
                    .Select(clash => new ContentFault(kind.Key, 0, clash))
            );

    /// <summary>Each place that two steps of the year share.</summary>
    public static IEnumerable<ContentFault> YearSteps() =>
        Simulation.YearSteps.Clashes().Select(clash => new ContentFault(nameof(IYearSteps), 0, clash));

    /// <summary>Each picture that a declaration in the classes names and <paramref name="isDrawn"/> lacks.</summary>
    public static IEnumerable<ContentFault> Pictures(IEnumerable<Type> staticClasses, Func<Sprite, bool> isDrawn) =>
        from field in Declared.In(staticClasses)
        where field.FieldType.IsAssignableTo(typeof(IShowsPictures))
        from picture in ((IShowsPictures)field.GetValue(null)!).Pictures.Distinct()
        where !isDrawn(picture)
        select new ContentFault(
            $"{Declared.KindOf(field.FieldType)} {Declared.NameOf(field)}",
            0,
            $"there is no picture {picture}"
        );
}
