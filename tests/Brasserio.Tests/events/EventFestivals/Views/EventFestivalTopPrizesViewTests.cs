/*
 * Tests the view that holds one grand prize item per reward variant and shows the one belonging to
 * the festival. Most tests build the full set from the default config; the lookup test hands in
 * its own items to get a missing and a doubled variant. No test runs time on, so each call must
 * take effect at once.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.EventFestivals.Views;

namespace Brasserio.Tests.Events.EventFestivals.Views;

public sealed class EventFestivalTopPrizesViewTests
{
    private readonly FestivalViewStage _stage = new();

    [Theory]
    [InlineData(EventFestivalRewardVariant.VariantFallback)]
    [InlineData(EventFestivalRewardVariant.Variant0)]
    [InlineData(EventFestivalRewardVariant.Variant3)]
    public void Only_the_festival_s_variant_shows_and_hiding_hides_them_all(EventFestivalRewardVariant variant)
    {
        var top = new EventFestivalTopPrizesView(_stage.Root, _stage.Tweens, EventFestivalBoxAnimationConfig.Default);

        top.ShowTopPrize(variant, true);
        // Comparing the whole list of visible items catches a second one left showing as well as
        // the right one missing.
        Assert.Equal([variant], top.TopPrizeItems.Where(item => item.IsContainerVisible).Select(item => item.RewardVariant));

        top.ShowTopPrize(variant, false);
        Assert.DoesNotContain(top.TopPrizeItems, item => item.IsContainerVisible);
    }

    [Fact]
    public void Only_the_fallback_s_gems_carry_an_amount()
    {
        var top = new EventFestivalTopPrizesView(_stage.Root, _stage.Tweens, EventFestivalBoxAnimationConfig.Default);

        top.SetTopPrizeRewardItemText(EventFestivalRewardVariant.VariantFallback, "150");
        // The call for another variant is accepted but changes nothing: Variant1 keeps an empty
        // amount instead of "3".
        top.SetTopPrizeRewardItemText(EventFestivalRewardVariant.Variant1, "3");

        Assert.Equal("150", top.GetTopPrizeItem(EventFestivalRewardVariant.VariantFallback).RewardAmountText);
        Assert.Equal("", top.GetTopPrizeItem(EventFestivalRewardVariant.Variant1).RewardAmountText);
    }

    [Fact]
    public void A_variant_without_an_item_is_not_found_and_two_items_of_one_variant_fail_the_lookup()
    {
        var one = new EventFestivalRewardVariantItemView(_stage.Root, EventFestivalRewardVariant.Variant0, EventFestivalPrizeGlyph.OfIcon("Gem"), _stage.Tweens, false, 31);
        var twice = new EventFestivalRewardVariantItemView(_stage.Root, EventFestivalRewardVariant.Variant0, EventFestivalPrizeGlyph.OfIcon("Gem"), _stage.Tweens, false, 31);

        // Building and looking up sit in the same lambda here and below, so the tests do not fix
        // which of the two steps throws.
        Assert.Throws<KeyNotFoundException>(() => new EventFestivalTopPrizesView(_stage.Root, [one]).GetTopPrizeItem(EventFestivalRewardVariant.Variant2));
        Assert.Throws<ArgumentException>(() => new EventFestivalTopPrizesView(_stage.Root, [one, twice]).GetTopPrizeItem(EventFestivalRewardVariant.Variant0));
    }

    [Fact]
    public void Resetting_the_visuals_puts_every_item_and_glow_back_in_place_at_its_size()
    {
        var top = new EventFestivalTopPrizesView(_stage.Root, _stage.Tweens, EventFestivalBoxAnimationConfig.Default);
        var item = top.GetTopPrizeItem(EventFestivalRewardVariant.Variant2);
        // Position and both scales are moved off their rest values, so a reset that forgets one of
        // them fails.
        item.ContainerTransform.AnchoredPosition = new(200, -90);
        item.ContainerTransform.Scale = new(2.2f);
        item.GlowTransform.Scale = new(1.6f);

        top.ResetTopPrizeVisuals();

        // Rest means position (0, 0) and scale 1 on both axes; 2.2 and 1.6 must both be gone.
        Assert.Equal((default(System.Numerics.Vector2), System.Numerics.Vector2.One, System.Numerics.Vector2.One),
            (item.ContainerTransform.AnchoredPosition, item.ContainerTransform.Scale, item.GlowTransform.Scale));
    }
}
