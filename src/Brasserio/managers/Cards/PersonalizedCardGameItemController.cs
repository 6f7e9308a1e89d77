using Brasserio.Features.Cards.Config;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Cards;

/// <summary>
/// Shows which card a package's personalized card gives: it follows every legendary card that can be chosen, so
/// the item changes the moment the last unowned one is granted.
/// </summary>
public sealed class PersonalizedCardGameItemController(IIapPackageCollectionProvider packages, IRewardItemToolTipFactory toolTips,
    ICardsCollectionProvider cards, IPersonalizedCardConsumptionModifier personalizedCards, CollectibleCardsConfig config)
    : AbstractDisposableFeature, IInjectableViewController<PersonalizedCardGameItemView>
{
    public void SetView(PersonalizedCardGameItemView view)
    {
        var package = packages.Item(view.IapId);
        // Checked here too, so a package without the card fails where the view is placed, not inside a subscription.
        Reward(package);
        var toolTip = toolTips.Create(view.ToolTipView);
        var excluded = personalizedCards.GetExcludedCards();
        foreach (var card in cards.OfRarity(CardRarity.Legendary).Select(b => b.Provider).Where(c => !excluded.Contains(c.CardId)))
            card.Amount.Subscribe(_ => Refresh(view, package, toolTip)).AddTo(Disposer);
    }

    private void Refresh(PersonalizedCardGameItemView view, IIapPackageProvider package, IRewardItemToolTipModifier toolTip)
    {
        var reward = Reward(package);
        var result = personalizedCards.SimulateConsume(reward.SubType);
        view.Icon = config.GetSprite(result.CardId);
        view.ShowsCard = result.IsDeterministic;
        view.AmountText = LocalizationService.AmountTimesX(result.Amount);
        toolTip.SetRewardItems([reward]);
    }

    private static IRewardItem Reward(IIapPackageProvider package) =>
        package.RewardItems.FirstOrDefault(r => r.GameItemType == GameItemType.PersonalizedCollectibleCard)
        ?? throw new InvalidOperationException($"The package {package.IapId} has no personalized card among its rewards.");
}
