namespace BrelmotGame.Marriage;

/// <summary>The stage of life that a portrait shows.</summary>
public enum AgeStage
{
    Infant,
    Childhood,
    YoungPeople,
    Middle,
    Elderly,
    Dead,
}
