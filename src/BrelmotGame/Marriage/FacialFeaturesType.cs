/*
 * Tells the kinds of feature apart, long hair separately from hair.
 */
namespace BrelmotGame.Marriage;

public enum FacialFeaturesType
{
    Hair,
    Face,
    Eye,
    Mouth,
    Body,
    LongHair,
}
