using Brasserio.Engine.Scenes;
using Brasserio.Features.Offers;
using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Tests.App.SceneManagement;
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
            var game = first.Game.Scenes.ScopeOf(SceneIndex.Game)!;
            game.Resolve<IOpenPanelService>().OpenPanel<FullscreenNoAdUpsellOfferView>();
            first.Pump.Step();
            var step = game.Resolve<IRecurringOfferCollectionProvider>()[RecurringOfferType.NoAdOffer].StepModifiers[0];
            Assert.True(game.Resolve<FullscreenNoAdUpsellOfferView>().Visible);
            Assert.True(step.IsActive.CurrentValue);
            timeout = (int)Math.Round(step.RemainingSeconds.CurrentValue);
            quitAt = first.Clock.GetUtcNow();
            var savegame = first.Game.Scenes.ScopeOf(SceneIndex.Savegame)!;
            savegame.Resolve<ISavegameScheduler>().SaveAll();
            Assert.True(savegame.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10)));
        }

        using var second = new BootedGame(folder: _folder.Folder, clockStart: quitAt.AddMinutes(30));
        second.RunUntilInGame();
        var again = second.Game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<IRecurringOfferCollectionProvider>()[RecurringOfferType.NoAdOffer].StepModifiers[0];

        Assert.True(again.HasSeenOnce.CurrentValue);
        Assert.True(again.IsActive.CurrentValue);
        Assert.InRange(again.RemainingSeconds.CurrentValue, timeout - 1800 - 60, timeout - 1800);
    }
}
