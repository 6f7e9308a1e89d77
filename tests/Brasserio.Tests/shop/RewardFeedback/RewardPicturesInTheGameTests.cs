/*
 * Boots a whole game and compares its reward visuals with the picture catalogue. One test collects
 * entries from the real-money packages, the in-game packages and the game item providers, sends
 * each through the pre-processor and the aggregation, and asks the resolver for a glow and a
 * picture. The other reports a purchase to the feedback strategy, waits for the panel to open and
 * reads the view. The constructor runs the game until it is playable, since the tests resolve
 * their services from the game scope.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IgpPackages.Data;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Shop.RewardFeedback;

/// <summary>The reward panel's pictures in a booted game: what the visuals resolver names for each reward the game hands out.</summary>
public sealed class RewardPicturesInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public RewardPicturesInTheGameTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Brasserio.Packages.Injection.Scope Game => _boot.GameScope;

    [Fact]
    public void Every_entry_of_every_package_and_every_game_item_handed_out_has_a_glow_and_a_picture()
    {
        var visuals = Game.Resolve<FeedbackVisualsResolver>();
        var preProcessor = Game.Resolve<IFeedbackPackagePreProcessor>();
        var aggregation = Game.Resolve<IFeedbackItemAggregationProvider>();
        var entries = new List<(string Name, FeedbackItemEvent Entry)>();
        // One package can add several entries, or none when aggregation leaves only managers and
        // cards. The name carries the package and the item type, so a failure can be traced to its
        // source.
        void HandIn(string name, FeedbackItemType origin, int subType, IRewardItem[] rewards)
        {
            var items = aggregation.AggregateToFeedbackList(preProcessor.PreProcessRewardItems(rewards));
            // Cards and managers have panels of their own.
            foreach (var item in items.Where(i => i.GameItemType is not (GameItemType.Manager or GameItemType.CollectibleCard)))
                entries.Add(($"{name} {item.GameItemType}", new FeedbackItemEvent(origin, subType, 1, 1, item)));
        }
        foreach (var package in Game.Resolve<IIapInventoryData>().GetIapPackages().Where(p => !p.Id.SkipFeedback()))
            HandIn(package.Id.ToString(), FeedbackItemType.Iap, (int)package.Id, package.RewardItems);
        foreach (var package in Game.Resolve<IIgpInventoryData>().GetIgpPackages())
            HandIn(package.Id.ToString(), FeedbackItemType.Igp, (int)package.Id, package.RewardItems);
        foreach (var item in Game.Resolve<IGameItemCollectionProvider>().Providers)
            HandIn($"item {item.Id}", FeedbackItemType.Default, 0, [new RewardItem(item.GameItemType, item.SubType, 1)]);

        // Failures are collected instead of asserted one by one, so a single run names each entry
        // that lacks visuals.
        var failures = new List<string>();
        foreach (var (name, entry) in entries)
        {
            try
            {
                // The colour itself is not checked. The call is made because a missing entry can
                // throw, which the catch below turns into a failure.
                visuals.GetGlowColor(entry);
                var picture = visuals.GetRewardSprite(entry);
                if (picture.PictureName is not { } drawn || !Brasserio.Engine.Ui.Pictures.Names.Contains(drawn)) failures.Add($"{name}: no drawn picture");
            }
            catch (Exception e) when (e is ArgumentOutOfRangeException or KeyNotFoundException or NullReferenceException or InvalidOperationException)
            {
                failures.Add($"{name}: {e.Message}");
            }
        }

        // Without this check an empty inventory would leave no failures and the test would pass
        // without testing anything.
        Assert.NotEmpty(entries);
        Assert.Empty(failures);
    }

    [Theory]
    [InlineData(IapId.GemPack_1, "Gems")]
    [InlineData(IapId.GemPack_3, "GemPile")]
    [InlineData(IapId.GemPack_6, "GemChest")]
    public void The_reward_panel_of_a_gem_pack_shows_a_picture_that_grows_with_its_gems(IapId pack, string picture)
    {
        var panels = Game.Resolve<IPanelManagementService>();
        var view = Game.Resolve<FullscreenFeedbackView>();

        Game.Resolve<IFullscreenFeedbackStrategy>().OnPurchaseComplete(Game.Resolve<IIapInventoryData>().GetIapPackage(pack));
        // The panel opens over later frames, so the view is read only once the panel service
        // reports it open.
        _boot.RunUntil(() => panels.IsPanelOpen(typeof(FullscreenFeedbackView)));

        Assert.Equal(picture, view.RewardImage.PictureName);
        Assert.Null(view.RewardIcon);
    }
}
