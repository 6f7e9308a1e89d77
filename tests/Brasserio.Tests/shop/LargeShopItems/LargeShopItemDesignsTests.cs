using Brasserio.Engine.Scenes;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.LargeShopItems;
using Brasserio.Features.Shop;
using Brasserio.Tests.App.SceneManagement;

namespace Brasserio.Tests.Shop.LargeShopItems;

/// <summary>The large cards' designer data against the shipped catalogue, in a booted game's shop.</summary>
public sealed class LargeShopItemDesignsTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public LargeShopItemDesignsTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void Every_large_card_shows_a_package_of_the_catalogue_with_a_box_for_each_of_its_rewards()
    {
        var game = _boot.Game.Scenes.ScopeOf(SceneIndex.Game)!;
        var shop = game.Resolve<ShopPanelView>();
        var packages = game.Resolve<IIapPackageCollectionProvider>();

        foreach (var design in LargeShopItemDesigns.Items)
        {
            Assert.True(packages.TryGetModifier(design.IapId, out var package), $"{design.IapId} is not in the catalogue.");
            Assert.Same(shop.GetShopSectionView(design.Section), shop.GetIapPackageView(design.IapId).Parent?.Parent);
            var rewards = design.Kind switch
            {
                LargeShopItemKind.Weekly or LargeShopItemKind.Progression => SortedRewardsLargeShopItemStrategy.GetSortedRewardItems(package.RewardItems).Length,
                LargeShopItemKind.Vertical => package.RewardItems.Count(r => r.GameItemType != GameItemType.PersonalizedCollectibleCard),
                _ => 0,
            };
            Assert.True(rewards <= design.Boxes, $"{design.IapId} has {rewards} rewards to list and {design.Boxes} boxes.");
        }
        var section = game.Resolve<IEnumerable<IShopSectionContent>>().OfType<LargeShopItemsSection>().Single();
        foreach (var view in section.Views)
        {
            var boxes = view switch
            {
                IapLargeShopItemRewardsView rewards => rewards.RewardItemBoxes,
                VerticalIapLargeShopItemView vertical => vertical.RewardItemBoxes,
                _ => [],
            };
            foreach (var box in boxes.Where(b => b.ItemTitle.Length > 0))
                Assert.True(box.ShowsIcon, $"{view.IapId}'s box \"{box.ItemTitle}\" shows no picture of its reward.");
        }
        Assert.Equal(LargeShopItemDesigns.Items.Count, LargeShopItemDesigns.Items.Select(d => d.IapId).Distinct().Count());
        Assert.DoesNotContain(_boot.EngineLog.Snapshot(), line => line.Contains("[LargeShopItem]") || line.Contains("Tooltips will not be enabled"));
    }
}
