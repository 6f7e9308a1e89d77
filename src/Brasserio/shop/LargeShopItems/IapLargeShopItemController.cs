/*
 * Chooses the text strategy for a large shop card by its package id. The cards call SetView from
 * their constructors once their own fields stand. The matching factory creates the strategy, whose
 * constructor may already write texts and subscribe to reward changes, and Localize then writes
 * the title and banner.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.LargeShopItems;

/// <summary>
/// Gives a large shop item the strategy of its package's kind, which writes the card's texts and keeps those that follow
/// the package up to date. The strategy lives on through its subscriptions; the controller keeps none of it.
/// </summary>
public sealed class IapLargeShopItemController(
    IFactory<IIapLargeShopItemView, DefaultLargeShopItemStrategy> defaultLargeShopItemStrategyFactory,
    IFactory<IIapLargeShopItemView, IncomeBoostLargeShopItemStrategy> incomeBoostLargeShopItemStrategyFactory,
    IFactory<IIapLargeShopItemView, IdleTimeLargeShopItemStrategy> idleTimeLargeShopItemStrategyFactory,
    IFactory<IIapLargeShopItemView, ComboLargeShopItemStrategy> comboLargeShopItemStrategyFactory,
    IFactory<IIapLargeShopItemView, EventGemPackLargeShopItemStrategy> eventGemPackLargeShopItemStrategyFactory,
    IFactory<IIapLargeShopItemView, WeeklyLargeShopItemStrategy> weeklyLargeShopItemStrategyFactory,
    IFactory<IIapLargeShopItemView, VerticalLargeShopItemStrategy> verticalLargeShopItemStrategyFactory,
    IFactory<IIapLargeShopItemView, ProgressionLargeShopItemStrategy> progressionLargeShopItemStrategyFactory)
{
    /// <summary>
    /// An id that no arm covers throws, so a new large package needs an arm here before its card
    /// can be constructed.
    /// </summary>
    public void SetView(IIapLargeShopItemView view)
    {
        // The range arms compare the enum's numeric values with both ends included, so IdleTime_4
        // still gets the idle time strategy. Renumbering IapId, or adding a value inside a range,
        // changes which strategy a card gets. The combo strategy casts the view to
        // ComboIapLargeShopItemView, so a combo id on another kind of card fails with an invalid
        // cast.
        DefaultLargeShopItemStrategy strategy = view.IapId switch
        {
            IapId.NoAds => defaultLargeShopItemStrategyFactory.Create(view),
            IapId.IncomeBoost_1 or IapId.IncomeBoost_2 => incomeBoostLargeShopItemStrategyFactory.Create(view),
            >= IapId.IdleTime_1 and <= IapId.IdleTime_4 => idleTimeLargeShopItemStrategyFactory.Create(view),
            (>= IapId.ComboPack_1 and <= IapId.ComboPack_4) or IapId.ComboPack_5 or IapId.ComboPack_5_Alt_1 => comboLargeShopItemStrategyFactory.Create(view),
            >= IapId.Event_GemPack_1 and <= IapId.Event_GemPack_3 => eventGemPackLargeShopItemStrategyFactory.Create(view),
            >= IapId.WeeklyOffer_Collector_1 and <= IapId.WeeklyOffer_Banker_3 => weeklyLargeShopItemStrategyFactory.Create(view),
            >= IapId.Sweet_Deal_1 and <= IapId.Sweet_Deal_3 => verticalLargeShopItemStrategyFactory.Create(view),
            >= IapId.ProgressionOffer_1 and <= IapId.ProgressionOffer_5 => progressionLargeShopItemStrategyFactory.Create(view),
            _ => throw new ArgumentException(string.Format("{0} cannot handle IAP Id {1}", nameof(IapLargeShopItemController), view.IapId), nameof(view)),
        };
        // Runs after construction because the overrides read fields that the strategy constructors
        // set, such as the idle time item behind its banner.
        strategy.Localize();
    }
}
