/*
 * Sorts Province rows into broad areas; a row that sets none falls to CentralChina, the zero
 * value.
 */
namespace BrelmotGame.Property.Geography;

public enum ProvinceDivide
{
    CentralChina,
    NorthChina,
    EastChina,
    SouthChina,
    Northwest,
    Southwest,
    Northeast,
}
