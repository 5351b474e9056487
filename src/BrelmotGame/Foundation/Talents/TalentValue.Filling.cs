/*
 * Builds one life's modifiers by adding content values onto the field defaults of a fresh object.
 * FromChoice passes each chosen talent level, then the star, to Add, which sums Difficult and
 * hands the effects to InvokeEffect; that finds a field by name through reflection and stores what
 * Combine returns. Field names are thus part of the content format: an effect whose name matches
 * no field is skipped without a log.
 */
using System.Collections;
using System.Reflection;
using Description = System.ComponentModel.DescriptionAttribute;

namespace BrelmotGame.Foundation.Talents;

public sealed partial class TalentValue
{
    /// <summary>Adds up the chosen talents, each shifted by the chosen star. A choice that cannot be used gives the defaults.</summary>
    public static TalentValue FromChoice(
        IEnumerable<(TalentConfig Talent, int Level)> talents,
        CoreTalentConfig? core = null,
        int coreLevel = 0
    )
    {
        var bag = new TalentValue();
        try
        {
            // Math.Clamp throws ArgumentException when its upper bound is below its lower, so an
            // empty CoreTalentEffect (bound -1) ends in the catch below.
            var star = core?.CoreTalentEffect[Math.Clamp(coreLevel, 0, core.CoreTalentEffect.Count - 1)];
            foreach (var (talent, level) in talents)
            {
                var shift = star?.Adjust.GetValueOrDefault(talent.Type) ?? 0;
                // With three levels, level 2 shifted by 1 gives 3, clamped to index 2; Talent then
                // records 2.
                var used = Math.Clamp(level + shift, 0, talent.TalentEffect.Count - 1);
                bag.Add(talent.TalentEffect[used]);
                bag.Talent.Add((talent.Id, used));
            }
            if (star is not null)
                bag.Add(star);
        }
        catch (ArgumentException error)
        {
            Log.Error(error.ToString());
            // Discards what was already added, so a failure halfway leaves no partial sums.
            bag = new TalentValue();
        }
        bag.Debug();
        return bag;
    }

    /// <summary>The modifier of that name, or null.</summary>
    public static FieldInfo? FindField(string? name) =>
        name is null ? null : typeof(TalentValue).GetField(name, BindingFlags.Public | BindingFlags.Instance);

    public void InvokeEffect(IEnumerable<TalentEffectValue> values)
    {
        foreach (var value in values)
            InvokeEffect(value);
    }

    public void InvokeEffect(TalentEffectValue value)
    {
        if (FindField(value.Name) is not { } field)
            return;
        if (Combine(field.GetValue(this), value.Para) is { } combined)
            field.SetValue(this, combined);
        else
            Log.Error(field.Name + (field.Name == nameof(Talent) ? " is list but no match config" : " Cast Failed"));
    }

    public void Debug()
    {
        foreach (var field in typeof(TalentValue).GetFields())
        {
            if (field.GetCustomAttribute<Description>() is not { Description: var label })
                continue;
            if (field.GetValue(this) is not IList list)
                Log.Debug($"{label} | {field.GetValue(this)}");
            else if (list.Count > 0)
            {
                Log.Debug($"{label}:");
                foreach (var element in list)
                    Log.Debug($"{element}");
            }
        }
        Log.Debug($"难度：{Difficult}");
    }

    private void Add(TalentEffect level)
    {
        InvokeEffect(level.TalentEffectValues);
        Difficult += level.Difficult;
    }

    /// <summary>
    /// Types must match exactly: an int for a float field gives null, which InvokeEffect logs,
    /// leaving the field unchanged. Floats add, so 1 and -0.2 give 0.8, and a bool can be switched
    /// on but not off.
    /// </summary>
    private static object? Combine(object? current, object? added) =>
        (current, added) switch
        {
            (int a, int b) => a + b,
            (long a, long b) => a + b,
            (float a, float b) => a + b,
            (bool a, bool b) => a || b,
            (Utility.Vector2Int a, Utility.Vector2Int b) => a + b,
            (List<(int, int)>, _) => null,
            (IList a, IList b) when a.GetType() == b.GetType() => AssignmentList(a, b),
            _ => null,
        };

    /// <summary>
    /// Copies current through its collection constructor before appending, so neither input list is
    /// changed.
    /// </summary>
    private static IList AssignmentList(IList current, IList added)
    {
        var joined = (IList)Activator.CreateInstance(current.GetType(), current)!;
        foreach (var element in added)
            joined.Add(element);
        return joined;
    }
}
