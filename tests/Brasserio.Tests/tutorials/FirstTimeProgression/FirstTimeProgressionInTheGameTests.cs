/*
 * Boots a whole game and checks that progression milestones whose names start with "First" reach
 * the event bus once per player. The test subscribes on the root scope, then opens the lobby
 * panel, opens the kitchen panel and sets a campaign, switches to the Diner and repeats the round.
 * Six actions in two rounds must give three messages, in the order of the first round.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Marketing;
using Brasserio.Features.Progression;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Tutorials.FirstTimeProgression;

public sealed class FirstTimeProgressionInTheGameTests
{
    [Fact]
    public void A_booted_diner_past_the_start_tutorial_reports_its_first_room_openings_and_campaign_once_also_across_a_reload()
    {
        // The booted game's new player has the start tutorials behind them.
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        Assert.True(Game(boot).Resolve<ITutorialCollectionProvider>()[TutorialId.StartGameTutorial].IsCompleted);
        var sent = new List<string>();
        // The subscription sits on the root scope's bus, so one list gathers the messages from
        // before and after the switch.
        boot.Root.Resolve<IProgressionMilestoneEventBus>().OnEvent.Where(p => p.ProgressionMilestone.StartsWith("First", StringComparison.Ordinal))
            .Subscribe(p => sent.Add(p.ProgressionMilestone));

        OpenKitchenAndStart(boot, MarketingCampaignType.Radio);
        boot.SwitchTo(RestaurantId.Diner);
        OpenKitchenAndStart(boot, MarketingCampaignType.Cinema);

        Assert.Equal(["FirstOpenLobby", "FirstOpenKitchen", "FirstMarketingInteraction"], sent);
    }

    /// <summary>
    /// Read afresh at each use, so the round after SwitchTo works on the scope the game has by
    /// then.
    /// </summary>
    private static Scope Game(BootedGame boot) => boot.GameScope;

    private static void OpenKitchenAndStart(BootedGame boot, MarketingCampaignType campaign)
    {
        var game = Game(boot);
        game.Resolve<IRoomOpenAreaManagementPanelCollectionProvider>().GetModifierFromAreaType(AreaType.Lobby).OpenManagementPanel();
        boot.Pump.Step(2);
        game.Resolve<IRoomOpenAreaManagementPanelCollectionProvider>().GetModifierFromAreaType(AreaType.Kitchen).OpenManagementPanel();
        boot.Pump.Step(2);
        var marketing = game.Resolve<IActiveMarketingCampaignModifier>();
        // Stopping first means no earlier campaign is running when the new one is set.
        marketing.StopCampaign();
        marketing.SetActiveMarketingCampaign(campaign);
        boot.Pump.Step(2);
    }
}
