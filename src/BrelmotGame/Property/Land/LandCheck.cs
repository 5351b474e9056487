/*
 * Audits the land content that LandMarket and Fields rely on. Check first looks at the kinds of
 * field, then goes through the provinces, testing their rows of land and pairing each with the
 * seller types.
 */
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Land;

/// <summary>Every kind of land but waste can be farmed, and every type of seller has something to sell in every province.</summary>
public sealed class LandCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var land = content.Get<FieldsDatabase>();
        // The market looks this id up for the government's offer. The null-conditional makes a
        // missing kind fail the requirement instead of throwing.
        content.Require(
            land.FindFields(Fields.WasteLandId)?.Name == "荒地",
            land.Fields,
            $"kind {Fields.WasteLandId} must be waste land"
        );
        foreach (var kind in land.Fields)
        {
            content.Require(kind.PosDesc.Count > 0, kind, "a kind of field needs a description");
            // Comparing the two conditions tests both directions: waste land with crops fails, and
            // so does farmland without them.
            content.Require(
                kind.Crops.Count == 0 == (kind.ID == Fields.WasteLandId),
                kind,
                "waste land, and nothing else, is without crops"
            );
        }

        foreach (var province in content.Get<CityDataBase>().Provinces)
        {
            foreach (var row in province.ProvinceWithFields)
                content.Require(
                    row.Proportion > 0 && row.Id != Fields.WasteLandId && land.FindFields(row.Id) != null,
                    row,
                    "private sellers need farmland and a proportion above 0"
                );
            // A seller type with no matching row makes LandMarket.TakeRow return null, and the
            // market would open with one seller fewer.
            foreach (var seller in land.SaleFieldsMen)
                content.Require(
                    province.ProvinceWithFields.Exists(row => seller.SaleFields.Contains(row.Id)),
                    seller,
                    $"nothing to sell in {province.Name}"
                );
        }
    }
}
