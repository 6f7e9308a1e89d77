using Brasserio.Engine.Ui;
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardFeedback;

namespace Brasserio.Tests.Shop.RewardFeedback;

public class RewardPictureTests
{
    // The rewards without an icon of the text font used to show one orange square each: a card and a chest looked alike.
    [Fact]
    public void Rewards_that_are_different_things_show_different_pictures_the_catalogue_draws()
    {
        var things = new[]
        {
            GameItemType.NoAds, GameItemType.CollectibleCard, GameItemType.CollectibleCardsChest, GameItemType.CardGainBoost,
            GameItemType.MysteryBox, GameItemType.Manager, GameItemType.AvatarCustomization, GameItemType.EventSeasonPass, GameItemType.AdTicket,
        };
        var sprites = things.Select(RewardItemPictures.Picture).ToArray();

        Assert.All(sprites, s => Assert.Equal(ImageShape.Picture, s.Shape));
        Assert.All(sprites, s => Assert.Contains(s.PictureName, Pictures.Names));
        Assert.Equal(things.Length, sprites.Select(s => s.PictureName).Distinct().Count());
    }
}
