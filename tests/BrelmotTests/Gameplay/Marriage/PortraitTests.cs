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
            var beyondAnyBand = features.GetRandomFacialFeature(FacialFeaturesType.Eye, gender, 500);
            Assert.Equal(100, features.Find(beyondAnyBand, gender, FacialFeaturesType.Eye)!.Looks);
        }
    }

    [Fact]
    public void Nobody_scowls_in_wedding_clothes()
    {
        using var game = TestGame.Newborn();
        var art = Path.Combine(ContentFolder.Root, "art/marriage");
        var (mouths, eyes) = (File.ReadAllText($"{art}/Avatar.mouths.svg"), File.ReadAllText($"{art}/Avatar.eyes.svg"));
        foreach (var gender in new[] { Gender.Male, Gender.Female })
        foreach (var stage in new[] { AgeStage.YoungPeople, AgeStage.Middle, AgeStage.Elderly })
        {
            foreach (var feature in Avatar.AvatarDatabase.GetFacialFeatures(gender, FacialFeaturesType.Mouth))
            {
                var mouth = new Portrait(stage, default) { Mouth = feature.At(stage) }
                    .InWeddingClothes(gender)
                    .Mouth;
                Assert.DoesNotContain("Frown", mouth.Name);
                Assert.Contains($"id=\"{mouth.Name}\"", mouths);
            }
            foreach (var feature in Avatar.AvatarDatabase.GetFacialFeatures(gender, FacialFeaturesType.Eye))
            {
                var eye = new Portrait(stage, default) { Eye = feature.At(stage) }
                    .InWeddingClothes(gender)
                    .Eye;
                Assert.DoesNotMatch("Sad|Worry|Fierce", eye.Name);
                Assert.Contains($"id=\"{eye.Name}\"", eyes);
            }
        }
    }
}
