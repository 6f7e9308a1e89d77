/*
 * Guards the link between configured picture names and the catalogue that draws them. The first
 * two tests collect the sprites of all cards and manager abilities and look their names up in
 * Pictures.Names; the last one draws each catalogue name into a recording context and counts the
 * shapes.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Config;

namespace Brasserio.Tests.Managers.Cards;

public class CardPicturesTests
{
    [Fact]
    public void Every_card_shows_a_drawn_picture_of_its_own()
    {
        var config = DefaultCollectibleCardsConfig.Create();
        var pictures = Enum.GetValues<CardId>().Select(id => config.GetSprite(id)).ToArray();

        Assert.All(pictures, p => Assert.Equal(ImageShape.Picture, p.Shape));
        Assert.All(pictures, p => Assert.Contains(p.PictureName, Pictures.Names));
        // Two cards sharing a picture name would make the distinct count smaller than the number
        // of cards.
        Assert.Equal(pictures.Length, pictures.Select(p => p.PictureName).Distinct().Count());
    }

    [Fact]
    public void Every_ability_shows_a_picture_the_catalogue_draws()
    {
        var config = DefaultManagerConfigs.Abilities();
        // None stands for no ability in both enums, so it is left out before an icon is asked for.
        var sprites = Enum.GetValues<ManagerActiveEffect>().Where(e => e != ManagerActiveEffect.None).Select(config.GetActiveAbilityIcon)
            .Concat(Enum.GetValues<ManagerPassiveEffect>().Where(e => e != ManagerPassiveEffect.None).Select(config.GetPassiveAbilityIcon));

        Assert.All(sprites, s => Assert.Contains(s.PictureName, Pictures.Names));
    }

    // A name it does not know draws a dot; every known one is a picture of several shapes.
    [Fact]
    public void Every_picture_of_the_catalogue_is_drawn_with_shapes_of_its_own()
    {
        foreach (var name in Pictures.Names)
        {
            // A new context for each name keeps the shape counts from adding up across pictures.
            var draw = new Brasserio.Tests.Support.RecordingDrawContext();
            Assert.True(Pictures.Draw(draw, name, new Brasserio.Engine.RectF(0, 0, 64, 64)), $"{name} falls back to the dot");
            var shapes = draw.Rects.Count + draw.Triangles.Count;
            Assert.True(shapes >= 3, $"{name} draws {shapes} shapes");
        }
        // Draw must answer false for an unknown name, otherwise the assertion in the loop would
        // prove nothing.
        Assert.False(Pictures.Draw(new Brasserio.Tests.Support.RecordingDrawContext(), "NoSuchPicture", new Brasserio.Engine.RectF(0, 0, 64, 64)));
    }
}
