/*
 * CropData.NextYear moves a lot from OnSeason to Old or straight to Deterioration, never back.
 */
namespace BrelmotGame.Property.Land;

public enum CropStateType
{
    OnSeason,
    Old,
    Deterioration,
}
