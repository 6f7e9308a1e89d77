/*
 * Holds the selected campaign and derives its costs and the start command from it. Changing the
 * selection recalculates both costs and whether the command may run; cash and the running campaign
 * also feed that last check. Executing the command leads to StartSelected, which checks again,
 * takes the start cost and only then switches the running campaign. Selecting alone costs nothing
 * and starts nothing.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Currencies;
using Brasserio.Features.Marketing.Data;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Marketing;

/// <summary>
/// The campaign the marketing tab shows, kept while the game scope lives. Starting it takes its start cost first;
/// the start command refuses while the cash falls short, so a click never finds the cash missing.
/// </summary>
public sealed class ManagementMarketingCampaignPanelModel : AbstractDisposableFeature, IManagementMarketingCampaignPanelModifier
{
    private readonly IActiveMarketingCampaignModifier _campaign;
    private readonly IMarketingCampaignData _data;
    private readonly ICurrencyModifier _cash;
    private readonly ReactiveProperty<MarketingCampaignType> _selected;

    public ManagementMarketingCampaignPanelModel(IActiveMarketingCampaignModifier campaign, IMarketingCampaignData data, ICurrencyCollectionProvider currencies,
        ICardsCollectionProvider cards)
    {
        _campaign = campaign;
        _data = data;
        _cash = currencies.Item(CurrencyType.Cash);
        var running = campaign.ActiveCampaignType.CurrentValue;
        // Opens on the running campaign, or on Prints when none runs, so the tab has a real
        // campaign to show. The comparer makes setting the same type again a silent no-op.
        _selected = new ReactiveProperty<MarketingCampaignType>(running == MarketingCampaignType.None ? MarketingCampaignType.Prints : running, EnumEquality<MarketingCampaignType>.Instance).AddTo(Disposer);
        // The start cost depends on the type alone; the card factor below applies only to the
        // hourly cost.
        StartupCost = _selected.Select(data.StartupCostForCampaign).ToReadOnlyReactiveProperty(data.StartupCostForCampaign(_selected.Value)).AddTo(Disposer);
        var costFactor = cards[CardEffectType.MarketingCost].Factor;
        // Recalculated when either input changes: a table cost of 50 with a factor of 0.8 gives
        // 40. The 0 holds only until both inputs have delivered a value.
        HourlyCost = _selected.CombineLatest(costFactor, (type, factor) => data.HourlyCostForMarketingCampaign(type) * factor)
            .ToReadOnlyReactiveProperty(0).AddTo(Disposer);
        // The cash amount serves only as a trigger and its value is ignored, because CanStart asks
        // the currency itself.
        SetSelectedCampaignActiveCommand = _cash.Amount.CombineLatest(_selected, campaign.ActiveCampaignType, (_, selected, active) => CanStart(selected, active))
            .ToReactiveCommand<Unit>(initialCanExecute: true).AddTo(Disposer);
        SetSelectedCampaignActiveCommand.Subscribe(this, static (_, model) => model.StartSelected()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<MarketingCampaignType> SelectedCampaignType => _selected;
    public ReadOnlyReactiveProperty<double> StartupCost { get; }
    public ReadOnlyReactiveProperty<double> HourlyCost { get; }
    public ReactiveCommand<Unit> SetSelectedCampaignActiveCommand { get; }

    /// <summary>
    /// Read from the table on each call; it has no property to subscribe to, so callers must ask
    /// again after a selection change.
    /// </summary>
    public double GetSelectedCampaignSpawnEffect() => _data.SpawnFactorForCampaign(_selected.Value);

    public void SetSelectedMarketingCampaignType(MarketingCampaignType type) => _selected.Value = type;

    /// <summary>
    /// Both conditions are needed: without the first, the running campaign could be paid for again.
    /// </summary>
    private bool CanStart(MarketingCampaignType selected, MarketingCampaignType active) =>
        selected != active && _cash.CanAfford(_data.StartupCostForCampaign(selected));

    private void StartSelected()
    {
        var selected = _selected.Value;
        // The command's flag may lag a change made in the same frame: refuse quietly rather than throw from a click.
        if (!CanStart(selected, _campaign.ActiveCampaignType.CurrentValue)) return;
        // Payment comes before the switch, so a failed deduction leaves the running campaign as it
        // was.
        if (!_cash.TryDeduct(_data.StartupCostForCampaign(selected), EconomyTransactionSource.Untracked, null)) return;
        _campaign.SetActiveMarketingCampaign(selected);
    }
}
