using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Milestones;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;
using Xunit.Abstractions;

namespace Brasserio.Tests.Shop.RewardFeedback;

/// <summary>
/// Half a minute of a game day in which the kitchen is upgraded a component a second, so its milestones are reached one
/// after another while the gift box and the rewards of the one before still show; the player taps each reward away.
/// </summary>
public sealed class RewardFeedbackInTheGameTests(ITestOutputHelper output) : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void Every_milestone_reward_is_shown_once_and_the_day_ends_with_the_queue_empty()
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;
        var kitchen = game.Resolve<IRoomCollectionProvider>().GetRoomModel(AreaType.Kitchen);
        var feedback = game.Resolve<IFullscreenFeedbackStrategy>();
        var rewardPanel = game.Resolve<FullscreenFeedbackView>();
        var giftBox = game.Resolve<MilestoneClaimPanelView>();
        var panels = game.Resolve<IPanelManagementService>();
        var shown = new List<FeedbackItemEvent>();
        var emptied = 0;
        feedback.OnFeedbackItemEvent.Subscribe(shown.Add);
        feedback.OnFeedbackQueueEmpty.Subscribe(_ => emptied++);
        var opened = 0;
        panels.OnPanelOpened.Where(type => type == typeof(FullscreenFeedbackView)).Subscribe(_ => opened++);
        game.Resolve<IRoomOpenAreaManagementPanelCollectionProvider>().GetModifierFromAreaType(AreaType.Kitchen).OpenManagementPanel();

        var components = kitchen.UpgradeableComponents.Values.Cast<IDebugUpgradeModifier>().ToArray();
        for (var second = 0; second < 30; second++)
        {
            if (second < components.Length) components[second].UpgradeToMax();
            for (var frame = 0; frame < 60; frame += 15)
            {
                _boot.Pump.Step(15);
                // The player taps the reward away a quarter of a second after it came up.
                if (panels.IsPanelOpen(typeof(FullscreenFeedbackView))) panels.ClosePanel(rewardPanel);
            }
        }

        var milestones = kitchen.Milestones;
        // Claims that meet in one hand-in merge: what is shown adds up to what was paid.
        var paid = milestones.SelectMany(m => m.RewardItems).GroupBy(r => r.GameItemType).ToDictionary(g => g.Key, g => g.Sum(r => r.Amount));
        var seen = shown.GroupBy(e => e.FeedbackItem.GameItemType).ToDictionary(g => g.Key, g => g.Sum(e => e.FeedbackItem.DisplayValue));
        output.WriteLine($"{milestones.Count(m => m.IsClaimed.CurrentValue)} of {milestones.Length} milestones claimed, {shown.Count} rewards shown, "
                         + $"{emptied} runs ended, queue {(feedback.IsQueueEmpty ? "empty" : "not empty")}");
        Assert.All(milestones, m => Assert.True(m.IsClaimed.CurrentValue));
        // Each entry came up in its panel; none was skipped for want of one.
        Assert.Equal(shown.Count, opened);
        Assert.Equal(paid, seen);
        Assert.All(shown, e => Assert.InRange(e.FeedbackSlot, 1, e.TotalFeedbackSlots));
        Assert.True(feedback.IsQueueEmpty);
        Assert.True(emptied > 0);
        Assert.False(panels.IsPanelOpen(typeof(FullscreenFeedbackView), typeof(MilestoneClaimPanelView)));
        Assert.False(giftBox.Visible);
    }
}
