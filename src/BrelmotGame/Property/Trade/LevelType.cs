/*
 * A good starts at Lower, not at the zero value None.
 */
namespace BrelmotGame.Property.Trade;

public enum LevelType
{
    None,
    Lower,
    Middle,
    High,
}
