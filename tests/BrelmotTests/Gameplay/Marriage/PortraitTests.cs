/*
 * Sweeps the avatar database to check which facial features may be drawn and how they change for a
 * wedding. The first test draws a random avatar for each value of looks and compares the chosen
 * features with it. The second dresses every feature at three age stages and looks the result up
 * in the SVG art, so a renamed shape in either place makes it fail.
 */
using BrelmotGame.Marriage;

namespace BrelmotTests.Gameplay.Marriage;

public sealed class PortraitTests
{
    [Fact]
    public void Features_suit_the_looks_and_no_layman_is_drawn_shaven()
    {
        using var game = TestGame.Newborn();
        var features = Avatar.AvatarDatabase;
        foreach (var gender in new[] { Gender.Male, Gender.Female })
        {
            for (var looks = 0; looks <= 100; looks++)
            {
                var avatar = features.GetRandomAvatar(gender, AgeStage.Middle, looks);
                Assert.NotEqual(AvatarDatabase.ShavenHairId, avatar.HairId);
                // The lower bound is the start of the ten-point band less 20, by integer division:
                // looks of 57 allow features from 30 to 57.
                foreach (
                    var (id, kind) in new[]
                    {
                        (avatar.FaceId, FacialFeaturesType.Face),
                        (avatar.EyeId, FacialFeaturesType.Eye),
                        (avatar.MouthId, FacialFeaturesType.Mouth),
                    }
                )
                    Assert.InRange(features.Find(id, gender, kind)!.Looks, looks / 10 * 10 - 20, looks);
            }
            // Looks of 500 lie above every band, and the draw must then fall back on features with
            // looks of 100.
            var beyondAnyBand = features.GetRandomFacialFeature(FacialFeaturesType.Eye, gender, 500);
            Assert.Equal(100, features.Find(beyondAnyBand, gender, FacialFeaturesType.Eye)!.Looks);
        }
    }

    [Fact]
    public void Nobody_scowls_in_wedding_clothes()
    {
        using var game = TestGame.Newborn();
        var art = Path.Combine(ContentFolder.Root, "art/marriage");
        // Ties each kind of feature to its drawing and to a pattern of shape names that must not
        // appear at a wedding.
        var kinds = new[]
        {
            (Type: FacialFeaturesType.Mouth, Art: File.ReadAllText($"{art}/Avatar.mouths.svg"), Glum: "Frown"),
            (Type: FacialFeaturesType.Eye, Art: File.ReadAllText($"{art}/Avatar.eyes.svg"), Glum: "Sad|Worry|Fierce"),
        };
        foreach (var gender in new[] { Gender.Male, Gender.Female })
        foreach (var stage in new[] { AgeStage.YoungPeople, AgeStage.Middle, AgeStage.Elderly })
        foreach (var kind in kinds)
        foreach (var feature in Avatar.AvatarDatabase.GetFacialFeatures(gender, kind.Type))
        {
            var worn = feature.At(stage);
            // The same shape goes into both eye and mouth to keep the loop simple; only the slot
            // that matches the kind is examined.
            var dressed = new Portrait(stage, default) { Eye = worn, Mouth = worn }.InWeddingClothes(gender);
            var drawn = kind.Type == FacialFeaturesType.Mouth ? dressed.Mouth : dressed.Eye;
            Assert.DoesNotMatch(kind.Glum, drawn.Name);
            Assert.Contains($"id=\"{drawn.Name}\"", kind.Art);
        }
    }
}
