/*
 * Decides when the marketing lesson starts, by filling in the hooks of the optional chain's shared
 * start step. A running campaign leads to a skip, too little cash to more waiting, and enough cash
 * to the unlock and the start. The base evaluates these in that order, after the variant check.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Marketing;
using Brasserio.Features.Marketing.Data;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>
/// The chain's last link: it waits until the cash covers the first campaign's start and hands out marketing as it
/// starts; a campaign the player started already skips it.
/// </summary>
public sealed class InitMarketingCampaignTutorialStep : AbstractInitOptionalTutorialStep
{
    private readonly IActiveMarketingCampaignProvider _activeMarketingCampaignProvider;
    private readonly IFeatureUnlockCollectionProvider _featureUnlockCollectionProvider;
    private readonly ICurrencyModifier _currencyModifier;
    /// <summary>
    /// Looked up once at construction and compared with the cash at every evaluation.
    /// </summary>
    private readonly double _cost;

    public InitMarketingCampaignTutorialStep(int stepIndex, OptionalTutorialServices services, IActiveMarketingCampaignProvider activeMarketingCampaignProvider,
        IFeatureUnlockCollectionProvider featureUnlockCollectionProvider, ICurrencyCollectionProvider currencies, IMarketingCampaignData campaigns)
        : base(stepIndex, TutorialId.BuildTableVariantTutorial, services)
    {
        _activeMarketingCampaignProvider = activeMarketingCampaignProvider;
        _featureUnlockCollectionProvider = featureUnlockCollectionProvider;
        _currencyModifier = currencies.Item(CurrencyType.Cash);
        _cost = campaigns.StartupCostForCampaign(MarketingCampaignTutorialModel.CampaignType);
    }

    /// <summary>
    /// Each change of cash brings a new evaluation after the base's frame delay; without it, money
    /// earned while no panel closes would go unnoticed.
    /// </summary>
    protected override IEnumerable<Observable<Unit>> ExtraTriggers() => [_currencyModifier.Amount.AsUnitObservable()];

    protected override bool CanContinue() => _activeMarketingCampaignProvider.ActiveCampaignType.CurrentValue == MarketingCampaignType.None;

    /// <summary>
    /// The exact price is enough: at a cost of 500, cash of 499 waits and 500 starts.
    /// </summary>
    protected override bool CanStart() => _currencyModifier.Amount.CurrentValue >= _cost;

    /// <summary>
    /// Runs only on a start. This step leaves UnlockAtSkip empty, so a skip unlocks nothing here.
    /// </summary>
    protected override void UnlockAtStart() => _featureUnlockCollectionProvider[FeatureId.Marketing].Unlock();

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitMarketingCampaignTutorialStep>(scope)
    {
        public InitMarketingCampaignTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
