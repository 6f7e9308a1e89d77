/*
 * Checks the large shop cards against the packages that the game really ships, in a booted shop.
 * The first test compares each design with the catalogue: section, number of reward boxes and
 * icons. The second reads the texts of the combo and delivery cards and compares them with the
 * rewards in their packs, gathering every mismatch before it fails so that one run reports them
 * all.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.LargeShopItems;
using Brasserio.Features.Shop;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Shop.LargeShopItems;

/// <summary>The large cards' designer data against the shipped catalogue, in a booted game's shop.</summary>
public sealed class LargeShopItemDesignsTests : IDisposable
{
    private readonly BootedGame _boot = new();

    /// <summary>
    /// The boot runs before each test, since the framework makes a new instance of the class for
    /// every one.
    /// </summary>
    public LargeShopItemDesignsTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void Every_large_card_shows_a_package_of_the_catalogue_with_a_box_for_each_of_its_rewards()
    {
        var game = _boot.GameScope;
        var shop = game.Resolve<ShopPanelView>();
        var packages = game.Resolve<IIapPackageCollectionProvider>();

        foreach (var design in LargeShopItemDesigns.Items)
        {
            Assert.True(packages.TryGetModifier(design.IapId, out var package), $"{design.IapId} is not in the catalogue.");
            // The card's package view sits two levels below its section's view, so a change in
            // that nesting breaks this check even if the card is in the right section.
            Assert.Same(shop.GetShopSectionView(design.Section), shop.GetIapPackageView(design.IapId).Parent?.Parent);
            // Counts rewards the way each kind lists them: weekly and progression cards through
            // their strategy's own sorting, vertical cards without the personalised card. Other
            // kinds have no boxes to fill and count as 0. Fewer rewards than boxes is fine; one
            // more than the boxes fails.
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
            // A box without a title is an unused one and needs no icon.
            foreach (var box in boxes.Where(b => b.ItemTitle.Length > 0))
                Assert.True(box.ShowsIcon, $"{view.IapId}'s box \"{box.ItemTitle}\" shows no picture of its reward.");
        }
        Assert.Equal(LargeShopItemDesigns.Items.Count, LargeShopItemDesigns.Items.Select(d => d.IapId).Distinct().Count());
        // Set-up problems of the cards are written to the engine's log and don't throw, so the log
        // has to be searched for them.
        Assert.DoesNotContain(_boot.EngineLog.Snapshot(), line => line.Contains("[LargeShopItem]") || line.Contains("Tooltips will not be enabled"));
    }

    [Fact]
    public void Every_combo_and_delivery_card_of_the_catalogue_says_what_its_pack_holds_and_nothing_it_does_not()
    {
        var game = _boot.GameScope;
        var packages = game.Resolve<IIapPackageCollectionProvider>();
        var items = game.Resolve<IGameItemCollectionProvider>();
        var section = game.Resolve<IEnumerable<IShopSectionContent>>().OfType<LargeShopItemsSection>().Single();
        var problems = new List<string>();
        foreach (var card in section.Views.OfType<ComboIapLargeShopItemView>())
        {
            var rewards = packages.Item(card.IapId).RewardItems;
            var texts = card.DescriptionText + "\n" + card.RewardBannerText;
            // Looks for a boost or time of nothing. "+0%" is caught, while "+0.5" passes because
            // the zero is followed by a decimal point.
            if (System.Text.RegularExpressions.Regex.IsMatch(card.DescriptionText, @"\+0(?![\d.,])")) problems.Add($"{card.IapId} offers nothing: {card.DescriptionText}");
            foreach (var reward in rewards)
            {
                // Gems are checked as one sum: rewards of 300 and 200 must read as 500 on the gem
                // banner. Types without a case of their own must appear with the standard amount
                // text.
                var said = reward.GameItemType switch
                {
                    GameItemType.Gems => card.GemBannerText.Contains(rewards.Where(r => r.GameItemType == GameItemType.Gems).Sum(r => r.Amount).ToString("N0", System.Globalization.CultureInfo.InvariantCulture)),
                    GameItemType.NoAds => card.RewardBannerText.Length > 0,
                    GameItemType.CollectibleCardsChest => texts.Contains(LocalizationService.ChestName((Features.Chests.ChestType)reward.SubType)),
                    GameItemType.IncomeBoost => texts.Contains(LocalizationService.PlusPercentFactor(((Features.PermanentIncomeBoost.IIncomeBoostGameItemProvider)items.Item(reward.GameItemType, reward.SubType)).Factor)),
                    GameItemType.IdleTime => texts.Contains(LocalizationService.OfflineTimeLabel()),
                    _ => texts.Contains(LocalizationService.RewardItemAmount(reward)),
                };
                if (!said) problems.Add($"{card.IapId} does not say its {reward.GameItemType} {reward.SubType} x{reward.Amount}: \"{texts}\" / \"{card.GemBannerText}\"");
            }
            // The reverse check: a reward banner may be filled only if the pack does contain the
            // removal of adverts.
            if (card.RewardBannerText.Length > 0 && rewards.All(r => r.GameItemType != GameItemType.NoAds)) problems.Add($"{card.IapId} names no ads it does not take away");
        }
        foreach (var card in section.Views.OfType<ScheduledDeliveryLargeShopItemView>())
        {
            var delivery = items.OfType<Features.ScheduledDeliveries.IScheduledDeliveryGameItemProvider>().First();
            var daily = delivery.RewardItem.Amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
            var total = (delivery.RewardItem.Amount * delivery.TotalDeliveries).ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
            // Both conditions are needed. With 50 gems on 7 days, a text that gives the total of
            // 350 also contains "50", so looking for the daily amount alone would let it through.
            if (!card.TotalRewardText.Contains(daily) || card.TotalRewardText.Contains(total)) problems.Add($"{card.IapId} reads \"{card.TotalRewardText}\" for {daily} a day");
        }

        Assert.Empty(problems);
    }
}
