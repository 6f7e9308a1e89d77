/*
 * Checks that managers can be told apart by what they wear on the head, and that each head feature
 * draws sensibly. The first test looks up each manager's front skin in the skin catalogue and
 * compares the features. The others call HeadFeatures.Draw on a RecordingDrawContext and inspect
 * the recorded shapes instead of pixels.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Managers;
using Brasserio.Services.Device;
using Brasserio.Tests.Engine.Ui;

namespace Brasserio.Tests.Managers.Managers;

public class ManagerPortraitTests
{
    // Six outfits for seventeen managers: without a feature of its own two managers' cards look the same.
    [Fact]
    public void Every_manager_wears_something_on_the_head_no_other_manager_wears()
    {
        // The fixed seed gives the catalogue the same random numbers in every run.
        var skins = ActorSkinCatalogue.Create(new RandomNumberService(new Random(1)));
        var features = Enum.GetValues<ManagerId>()
            .Select(id => skins.SkeletonData.FindSkin(skins.GetManagerSkin(id) + SkeletonData.FrontSuffix)!.Feature).ToArray();

        // Checked separately, because a single manager with None would still pass the distinct
        // count.
        Assert.DoesNotContain(HeadFeature.None, features);
        Assert.Equal(features.Length, features.Distinct().Count());
    }

    [Fact]
    public void Every_feature_draws_shapes_of_its_own_and_only_what_sits_on_the_head_shows_from_behind()
    {
        var onTheFace = new[] { HeadFeature.Glasses, HeadFeature.Monocle, HeadFeature.Shades, HeadFeature.Moustache, HeadFeature.Beard };
        var drawings = new Dictionary<HeadFeature, string>();
        foreach (var feature in Enum.GetValues<HeadFeature>().Where(f => f != HeadFeature.None))
        {
            var front = Draw(feature, back: false);
            var behind = Draw(feature, back: true);

            Assert.True(front.Count > 0, $"{feature} draws nothing");
            Assert.All(front, c => Assert.True(c.Rect.Width < 60 && c.Rect.Height < 60, $"{feature} reaches far off the head"));
            if (onTheFace.Contains(feature)) Assert.Empty(behind);
            else Assert.NotEmpty(behind);
            // Rectangles and colours in drawing order form the fingerprint, so two features with
            // identical shapes give equal strings and lower the distinct count below.
            drawings.Add(feature, string.Join(";", front.Select(c => $"{c.Rect}{c.Colour}")));
        }

        Assert.Equal(drawings.Count, drawings.Values.Distinct().Count());
    }

    [Fact]
    public void A_fading_person_fades_the_feature_with_it()
    {
        var draw = new RecordingDrawContext();
        HeadFeatures.Draw(draw, HeadFeature.TopHat, new Vector2(100, 100), 10f, Palette.Ink, back: false, alpha: 0.5f);

        // Half of an opaque 255 is 127.5; the range leaves room for rounding.
        Assert.All(draw.Shapes, c => Assert.InRange(c.Colour.A, 120, 130));
    }

    /// <summary>
    /// Position, size and colour are fixed, so differences between two results come from the
    /// feature and the side alone.
    /// </summary>
    private static List<RecordingDrawContext.Call> Draw(HeadFeature feature, bool back)
    {
        var draw = new RecordingDrawContext();
        HeadFeatures.Draw(draw, feature, new Vector2(100, 100), 10f, Palette.Ink, back);
        return draw.Shapes.ToList();
    }
}
