/*
 * Boots a saved Diner whose ad-ticket introduction is still unmet and lets a scripted player carry
 * it to completion. The reason adverts are skipped holds the tutorial back, so the test first lets
 * frames pass, then changes that reason and plays in two stages: to step 2, then to the end.
 * Reading the ticket balance after each stage pins down when the grant happens.
 */
using System.Numerics;
using Brasserio.Engine.Scenes;
using Brasserio.Features.AdTicketIntroductionTutorial;
using Brasserio.Features.AdTickets;
using Brasserio.Features.AdTickets.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.StartGameTutorial;

namespace Brasserio.Tests.Tutorials.FeatureTutorials;

/// <summary>
/// The ad-ticket introduction in a booted Diner, over the ad tickets' own introduction panel.
/// </summary>
public sealed class AdTicketIntroductionInTheGameTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Adverts_skipped_with_tickets_open_the_introduction_and_its_tickets_come_only_once_it_is_closed()
    {
        using var boot = FeatureTutorialGame.Boot(_folder.Folder, null, [TutorialId.AdTicketIntroductionTutorial]);
        var game = boot.GameScope;
        var tutorial = game.Resolve<ITutorialCollectionProvider>()[TutorialId.AdTicketIntroductionTutorial];
        var tickets = game.Resolve<IGameItemCollectionProvider>().Item(GameItemType.AdTicket, 0);
        var player = new ScriptedTutorialPlayer(boot);

        // With adverts skipped for no-ads it waits.
        boot.Pump.Step(120);
        // The 120 frames run well past the 15-frame start delay, so None means the tutorial looked
        // and kept waiting, not that it had yet to decide.
        Assert.Equal(TutorialState.None, tutorial.State.CurrentValue);

        game.Resolve<IRewardedVideoFreeFlagModifier>().SetFlagType(RewardedVideoSkipReason.AdTicket);
        player.PlayToStep(TutorialId.AdTicketIntroductionTutorial, 2, 600);
        Assert.True(game.Resolve<IPanelManagementService>().IsPanelOpen(typeof(AdTicketIntroductionPanelView)));
        // With the panel open the balance is still zero, so a grant made on opening would fail
        // here.
        Assert.Equal(0, tickets.Amount.CurrentValue);

        player.PlayUntil(() => tutorial.State.CurrentValue == TutorialState.Completed, 600);

        var expected = game.Resolve<ITutorialAwardAmountData>().GetAmount() * game.Resolve<IAdTicketsFactorProvider>().CurrentFactor.CurrentValue;
        // Rules out an award of zero, with which the equality below would hold even if nothing had
        // been granted.
        Assert.True(expected > 0);
        Assert.Equal(expected, tickets.Amount.CurrentValue, 6);
        // One tap on the receive button under the arrow was all it took.
        Assert.Single(player.Taps);
        Assert.False(game.Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
    }
}
