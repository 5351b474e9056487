namespace BrelmotGame.Healing.Pharmacology;

/// <summary>The rows of the effect catalogue, in its order, by the names that content files give them.</summary>
public enum EffectKind
{
    Sweating,
    Cooling,
    Cough,
    Phlegm,
    Vigour,
    Blood,
    Circulation,
    Stanching,

    /// <summary>Below zero it is poison, which every grading punishes twice.</summary>
    Antidote,
    Pain,
    Calm,
    Digestion,
    Binding,
    Purging,
    Draining,
    Wind,
    Warming,
    Moistening,
    Easing,
    Sight,
}
