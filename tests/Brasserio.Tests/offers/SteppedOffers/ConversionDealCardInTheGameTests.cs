/*
 * Boots the whole game and compares the two reward tiles of the conversion deal with the items its
 * package grants. One test opens the panel directly for each step and reads the view's texts; the
 * other taps the offer bubble and reads the text that was really drawn. Both make the wanted step
 * current before the view opens, and each boots a game of its own.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.OfferBubbles;
using Brasserio.Features.Offers;
using Brasserio.Features.Panels;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;
using static Brasserio.Tests.Ui.Hud.HudTests;

namespace Brasserio.Tests.Offers.SteppedOffers;

/// <summary>The conversion deal's tiles against what buying the deal's package grants, in the shipped game.</summary>
public sealed class ConversionDealCardInTheGameTests
{
    /// <summary>
    /// Listed by hand, so a further step of the deal is tested once its id is added here.
    /// </summary>
    public static TheoryData<IapId> ShippedSteps() =>
    [
        IapId.TieredOffer_ExtremeConversion_1, IapId.TieredOffer_ExtremeConversion_2, IapId.TieredOffer_ExtremeConversion_3,
        IapId.TieredOffer_ExtremeConversion_4, IapId.TieredOffer_ExtremeConversion_5, IapId.TieredOffer_ExtremeConversion_6,
    ];

    [Theory]
    [MemberData(nameof(ShippedSteps))]
    public void Each_step_s_tiles_show_every_item_and_amount_its_purchase_grants(IapId iapId)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var offer = game.Resolve<ITieredOfferCollectionProvider>()[TieredOfferType.ExtremeConversionOffer];
        offer.SetCurrentStepModifier(offer.StepModifiers.Single(s => s.IapId == iapId));
        game.Resolve<IOpenPanelService>().OpenPanel<FullscreenTieredConversionOfferView>();
        var view = game.Resolve<FullscreenTieredConversionOfferView>();
        boot.RunUntil(() => view.Visible);

        Assert.True(game.Resolve<IIapPackageCollectionProvider>().TryGetModifier(iapId, out var package));
        var grant = package.RewardItems;
        // Distinct pairs of type and subtype merge repeated entries of one card, so three entries
        // of a single copy still pass as one card. A second kind of card would fail, as one tile
        // could not show both.
        var card = Assert.Single(grant.Select(r => (r.GameItemType, r.SubType)).Distinct(), g => g.GameItemType == GameItemType.CollectibleCard);
        // Nothing is granted that neither tile shows.
        Assert.All(grant, r => Assert.True(r.GameItemType == GameItemType.Gems || (r.GameItemType, r.SubType) == card, $"{iapId} grants {r.GameItemType} {r.SubType} unseen"));
        Assert.Equal(LocalizationService.GemAmountWithIcon(grant.Where(r => r.GameItemType == GameItemType.Gems).Sum(r => r.Amount)), view.LeftRewardText);
        var copies = grant.Where(r => r.GameItemType == GameItemType.CollectibleCard).Sum(r => r.Amount);
        var rarity = LocalizationService.SteppedOfferCardRewardDescription(CardRarity.Epic);
        // The amount is added from two copies on; a single copy shows the rarity alone.
        Assert.Equal(copies > 1 ? rarity + " " + LocalizationService.AmountTimesX(copies) : rarity, view.RightRewardText);
    }

    [Fact]
    public void The_Alpine_deal_opened_from_its_bubble_shows_the_three_copies_it_grants_under_its_card()
    {
        // Drawing is switched on because the asserts read the drawn texts from boot.Draw.
        using var boot = new BootedGame(draws: true);
        boot.RunUntilInGame();
        var game = boot.GameScope;
        game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.Shop].SetIsUnlocked(true);
        var offer = game.Resolve<ITieredOfferCollectionProvider>()[TieredOfferType.ExtremeConversionOffer];
        var step = offer.StepModifiers.Single(s => s.IapId == IapId.TieredOffer_ExtremeConversion_3);
        offer.SetCurrentStepModifier(step);
        step.StartTimer();
        var bubble = game.Resolve<OfferBubblesHudView>().ConversionOffer;
        boot.RunUntil(() => bubble.ActiveInHierarchy);
        var view = game.Resolve<FullscreenTieredConversionOfferView>();

        Tap(boot, (Brasserio.Engine.Ui.UiNode)bubble.Button);
        boot.RunUntil(() => view.Visible);
        boot.Pump.RunSeconds(1);
        // Emptied after the panel has had a second to settle, so the list holds the texts of the
        // one step that follows.
        boot.Draw.Texts.Clear();
        boot.Pump.Step(1);

        // The tile is the parent of the tooltip's button. Y grows downwards, so the filter keeps
        // texts in its lowest 70 units, and joining them finds a line that is drawn in several
        // pieces.
        var tile = ((Brasserio.Engine.Ui.UiNode)view.RightTooltipView.OpenButton).Parent!.ScreenRect;
        var line = string.Concat(boot.Draw.Texts.Where(t => tile.Contains(t.Position) && t.Position.Y > tile.Bottom - 70f).Select(t => t.Text));
        Assert.Contains("Epic", line);
        Assert.Contains("x3", line);
    }
}
