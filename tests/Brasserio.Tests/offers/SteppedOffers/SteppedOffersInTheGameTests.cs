/*
 * Runs the stepped offers in a booted game with a save folder of its own, to check them together
 * with saving, loading and the panels. One test plays two games in turn over one folder, the
 * second with its clock set 30 minutes later. The other raises the Diner's stars and closes
 * panels, then counts how often the conversion popup opened. Frames have to be pumped for the game
 * to react.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Offers;
using Brasserio.Features.Panels;
using Brasserio.Features.Settings;
using Brasserio.Features.Stars;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SteppedOffers.Views;
using R3;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Offers.SteppedOffers;

public sealed class SteppedOffersInTheGameTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_deal_s_step_started_by_its_popup_runs_on_across_a_restart_of_the_game()
    {
        DateTimeOffset quitAt;
        int timeout;
        using (var first = new BootedGame(folder: _folder.Folder))
        {
            first.RunUntilInGame();
            var game = first.GameScope;
            game.Resolve<IOpenPanelService>().OpenPanel<FullscreenNoAdUpsellOfferView>();
            // The popup starts the step, so a frame is run before the step is read.
            first.Pump.Step();
            var step = game.Resolve<IRecurringOfferCollectionProvider>()[RecurringOfferType.NoAdOffer].StepModifiers[0];
            Assert.True(game.Resolve<FullscreenNoAdUpsellOfferView>().Visible);
            Assert.True(step.IsActive.CurrentValue);
            // Read from the running step rather than from a constant, so the test holds for
            // whatever timeout the game's table gives.
            timeout = (int)Math.Round(step.RemainingSeconds.CurrentValue);
            // Taken before the first game is disposed, since the second clock starts from it.
            quitAt = first.Clock.GetUtcNow();
            first.SaveForQuit();
        }

        using var second = new BootedGame(folder: _folder.Folder, clockStart: quitAt.AddMinutes(30));
        second.RunUntilInGame();
        var again = second.GameScope.Resolve<IRecurringOfferCollectionProvider>()[RecurringOfferType.NoAdOffer].StepModifiers[0];

        Assert.True(again.HasSeenOnce.CurrentValue);
        Assert.True(again.IsActive.CurrentValue);
        // 1800 seconds passed between the two games. Up to 60 more may go by on the second clock
        // before the step is read.
        Assert.InRange(again.RemainingSeconds.CurrentValue, timeout - 1800 - 60, timeout - 1800);
    }

    [Fact]
    public void A_new_player_reaching_two_first_tier_stars_in_the_Diner_is_shown_the_conversion_deal_once()
    {
        using var boot = new BootedGame(folder: _folder.Folder);
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var panels = game.Resolve<IPanelManagementService>();
        var opened = new List<Type>();
        // Subscribed before the stars change, so the list also shows a popup that opened too
        // early.
        using var watch = panels.OnPanelOpened.Subscribe(opened.Add);
        var view = game.Resolve<FullscreenTieredConversionOfferView>();

        void CloseAPanel()
        {
            // Opening and closing the settings gives the offers a closed panel to react to.
            game.Resolve<IOpenPanelService>().OpenPanel<SettingsPanelView>();
            boot.RunUntil(() => panels.IsPanelOpen(typeof(SettingsPanelView)));
            panels.CloseTopMostPanel(instantly: true);
        }

        // The Diner's stars as the live model reads them.
        var stars = game.Resolve<IRestaurantPersistenceRepository>()[RestaurantId.Diner].StarsPersistence.Stars;
        stars.Value = 1f;
        CloseAPanel();
        // A popup could open some frames late, so its absence means something only after a wait.
        for (var i = 0; i < 30; i++) boot.Pump.Step();
        Assert.Equal(1, game.Resolve<IStarsAggregationProvider>().TotalTier0.CurrentValue);
        Assert.DoesNotContain(typeof(FullscreenTieredConversionOfferView), opened);

        stars.Value = 2f;
        CloseAPanel();
        boot.RunUntil(() => view.Visible);
        panels.CloseTopMostPanel(instantly: true);
        // Two stars are still held when this further panel closes: a second popup would appear
        // now.
        CloseAPanel();
        for (var i = 0; i < 30; i++) boot.Pump.Step();

        Assert.Single(opened, t => t == typeof(FullscreenTieredConversionOfferView));
        Assert.True(game.Resolve<ITieredOfferCollectionProvider>()[TieredOfferType.ExtremeConversionOffer].StepModifiers[0].IsActive.CurrentValue);
    }
}
