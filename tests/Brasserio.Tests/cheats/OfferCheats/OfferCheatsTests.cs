/*
 * Checks that the offer cheats open the popup belonging to the selected offer type and start that
 * offer's current step. Each test listens to the panel service before pressing the button and
 * collects the types of the panels opened. With a valid type the game is run until a panel
 * appears; with a type that has no popup the press must throw and no panel may follow.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.OfferCheats;
using Brasserio.Features.Offers;
using Brasserio.Features.Panels;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Cheats.OfferCheats;

public sealed class OfferCheatsTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public OfferCheatsTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;

    [Fact]
    public void Opening_the_no_ads_deal_shows_its_popup_and_starts_its_current_step()
    {
        var opened = new List<Type>();
        Game.Resolve<IPanelManagementService>().OnPanelOpened.Subscribe(opened.Add);
        var cheat = Game.Resolve<RecurringOffersCheatContainer>();
        // The test relies on this type being selected from the start and sets none itself.
        Assert.Equal(RecurringOfferType.NoAdOffer, cheat.RecurringOfferType);
        // Fetched before the press, so the checks below look at the step that was current when the
        // offer was opened.
        var step = Game.Resolve<IRecurringOfferCollectionProvider>()[RecurringOfferType.NoAdOffer].CurrentStepModifier.CurrentValue!;

        cheat.OpenTieredOffer();
        // The popup may appear some time after the call, so the game runs until the first panel is
        // reported.
        _boot.RunUntil(() => opened.Count > 0, 30);

        // Compares the complete list, so a second panel or a different one opened alongside fails
        // the test.
        Assert.Equal([typeof(FullscreenNoAdUpsellOfferView)], opened);
        Assert.True(step.HasSeenOnce.CurrentValue);
        // Remaining time above zero shows that the step's countdown has been started.
        Assert.True(step.RemainingSeconds.CurrentValue > 0);
    }

    [Fact]
    public void A_recurring_offer_type_without_a_popup_is_refused_and_opens_nothing()
    {
        var opened = new List<Type>();
        Game.Resolve<IPanelManagementService>().OnPanelOpened.Subscribe(opened.Add);
        var cheat = Game.Resolve<RecurringOffersCheatContainer>();
        // An enum accepts any number by cast, so this gives a type for which no popup exists.
        cheat.RecurringOfferType = (RecurringOfferType)7;

        Assert.Throws<ArgumentOutOfRangeException>(cheat.OpenTieredOffer);
        // A popup can open later than the press, so the game gets one step to show it before the
        // list is checked.
        _boot.Pump.Step();

        Assert.Empty(opened);
    }

    [Theory]
    [InlineData(TieredOfferType.ExtremeConversionOffer, typeof(FullscreenTieredConversionOfferView))]
    [InlineData(TieredOfferType.UpsellOffer, typeof(FullscreenTieredUpsellOfferView))]
    public void Opening_a_tiered_offer_shows_its_popup_and_starts_its_current_step(TieredOfferType type, Type view)
    {
        // Both rows run the same steps; only the offer type and the view expected for it differ.
        var opened = new List<Type>();
        Game.Resolve<IPanelManagementService>().OnPanelOpened.Subscribe(opened.Add);
        var cheat = Game.Resolve<TieredOffersCheatContainer>();
        cheat.TieredOfferType = type;
        var step = Game.Resolve<ITieredOfferCollectionProvider>()[type].CurrentStepModifier.CurrentValue;

        cheat.OpenTieredOffer();
        _boot.RunUntil(() => opened.Count > 0, 30);

        Assert.Equal([view], opened);
        // The step counts as started once it is marked as seen, which has to happen through the
        // opening alone.
        Assert.True(step!.HasSeenOnce.CurrentValue);
    }

    [Fact]
    public void A_tiered_offer_type_without_a_popup_is_refused_and_opens_nothing()
    {
        var opened = new List<Type>();
        Game.Resolve<IPanelManagementService>().OnPanelOpened.Subscribe(opened.Add);
        var cheat = Game.Resolve<TieredOffersCheatContainer>();
        // The selection starts on a type that does have a popup, so the refusal below comes from
        // the changed value.
        Assert.Equal(TieredOfferType.ExtremeConversionOffer, cheat.TieredOfferType);
        cheat.TieredOfferType = (TieredOfferType)7;

        Assert.Throws<ArgumentOutOfRangeException>(cheat.OpenTieredOffer);
        // As with the recurring offers, one step gives a delayed popup the chance to show up.
        _boot.Pump.Step();

        Assert.Empty(opened);
    }
}
