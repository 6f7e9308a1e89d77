/*
 * Boots the whole game against a test server, buys the seven-day delivery through the local store
 * and plays on to the third day. The purchase pays the package's gems and the first delivery at
 * once. For each later day the device clock is moved, the poll opens the delivery panel, closing
 * it claims the gems, and the reward screen is closed in turn. Gem totals, panel visibility and
 * the count of received deliveries are checked after each day, so a missed or doubled payment
 * shows up on the day it happens.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Services.Backend;
using Brasserio.Services.IapClient;
using Brasserio.Services.LocalTestStore;
using Brasserio.Services.Time;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Offers.ScheduledDeliveries;

/// <summary>The seven-day gem delivery bought through the local test store over the real server, then played for three days.</summary>
[StartsEarly]
public sealed class ScheduledDeliveryInTheGameTests(TestServer server) : IClassFixture<TestServer>, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(45);
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task Bought_on_the_first_day_it_pays_50_gems_on_each_of_the_next_two_days_through_one_panel_a_day()
    {
        using var boot = new BootedGame(new GameBootOptions
        {
            BackendServer = new RemoteBackendServer(server.BaseAddress),
            SaveClock = TimeProvider.System,
            StoreOutcome = StoreConfirmationOutcome.Buy,
            NetworkProbe = new SettableNetworkProbe(),
        }, _folder.Folder);
        boot.RunUntilInGame();
        var iap = boot.Root.Resolve<IIapService>();
        // The purchase below needs an initialized store, so the game keeps running until it
        // reports ready.
        await boot.RunUntilAsync(() => iap.IsInitialized.CurrentValue, Patience);
        var game = boot.GameScope;
        var panels = game.Resolve<IPanelManagementService>();
        var rewardPanel = game.Resolve<FullscreenFeedbackView>();
        var deliveryPanel = game.Resolve<ScheduledDeliveryPanelView>();
        var delivery = game.Resolve<IScheduledDeliveryCollectionProvider>()[ScheduledDeliveryType.SevenDayGemOffer];
        // Counts received events only. The delivery paid with the purchase is not among them, so
        // the count reads 1 after day 2 and 2 after day 3.
        var presented = 0;
        using var _ = game.Resolve<IScheduledDeliveryProcessorProvider>().OnScheduledDeliveryReceived.Subscribe(_ => presented++);
        var gems = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>().Data.GemSavegame;
        var before = gems.Amount;
        var deviceClock = boot.Root.Resolve<IDebugTimeService>();

        game.Resolve<IIapPackageCollectionProvider>().Item(IapId.ScheduledDelivery_7_Days).Purchase();
        // Waits for both the delivery and the end of the purchase, so the gem total is read only
        // after both have settled.
        await boot.RunUntilAsync(() => delivery.CurrentDelivery.CurrentValue == 1 && !iap.IsPurchaseInProgress.CurrentValue, Patience);
        CloseRewards();
        // Answered by the store's answerer, its confirmation does not stay in front of the panel queue.
        Assert.False(game.Resolve<StoreConfirmationPanelView>().Visible);
        // The package's own gems and the first delivery's.
        Assert.Equal(before + 100 + 50, gems.Amount);

        for (var day = 2; day <= 3; day++)
        {
            // Taken anew each day, so the check below covers that day's 50 gems alone. The clock
            // offset counts from the real time and does not add up: 86400 seconds for day 2,
            // 172800 for day 3.
            var paid = gems.Amount;
            // The device's calendar turns a day; the next poll, at most 20 s on, finds the day's delivery.
            deviceClock.SetClientOffset((day - 1) * 86400);
            boot.Pump.RunSeconds(ScheduledDeliveryProcessorModel.ProcessingPollTime.TotalSeconds + 1);
            Assert.True(deliveryPanel.Visible);
            Assert.Equal($"Day {day}/7", deliveryPanel.DayText);

            // The close button claims as "Claim" does.
            panels.ClosePanel(deliveryPanel);
            boot.RunUntil(() => panels.IsPanelOpen(typeof(FullscreenFeedbackView)));
            CloseRewards();
            // Lets further polls run on the same day, to prove that they neither pay again nor
            // reopen the panel.
            boot.Pump.RunSeconds(ScheduledDeliveryProcessorModel.ProcessingPollTime.TotalSeconds * 2);

            Assert.Equal(paid + 50, gems.Amount);
            Assert.Equal(day - 1, presented);
            Assert.False(deliveryPanel.Visible);
        }
        Assert.Equal(3, delivery.CurrentDelivery.CurrentValue);
        boot.Game.OnApplicationQuit();

        void CloseRewards()
        {
            // Loops because another reward may open once one is closed; the steps give the game
            // time to react before the next look.
            while (panels.IsPanelOpen(typeof(FullscreenFeedbackView)))
            {
                panels.ClosePanel(rewardPanel);
                boot.Pump.Step(2);
            }
        }
    }
}
