namespace BrelmotGame.Marriage.Wedding;

/// <summary>The customs of the wedding night, in their order.</summary>
public enum BridalChamberStatus
{
    LiftingHead,
    CrossCuppedWine,
    BridalChamber,
}
