/*
 * Runs the tutorial step that has the player start a marketing campaign. The constructor reads the
 * startup cost of the Prints campaign and takes the modifier of the cash balance; Start then
 * places the arrow, adds cash if needed and waits for the active campaign to become something
 * other than None, which completes the step.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Marketing;
using Brasserio.Features.Marketing.Data;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>
/// Points at the campaign's start button until a campaign runs; a player who cannot pay the first campaign's start
/// gets its whole cost.
/// </summary>
public sealed class StartMarketingCampaignStartGameTutorialStep : AbstractTutorialStep
{
    private readonly IActiveMarketingCampaignProvider _activeMarketingCampaignProvider;
    private readonly ITutorialArrowModifier _tutorialArrowModifier;
    private readonly ITutorialArrowResolver _tutorialArrowResolver;
    private readonly ICurrencyModifier _currencyModifier;
    private readonly double _cost;

    public StartMarketingCampaignStartGameTutorialStep(int stepIndex, IActiveMarketingCampaignProvider activeMarketingCampaignProvider,
        ITutorialArrowModifier tutorialArrowModifier, ITutorialArrowResolver tutorialArrowResolver, ICurrencyCollectionProvider currencies,
        IMarketingCampaignData campaigns) : base(stepIndex)
    {
        _activeMarketingCampaignProvider = activeMarketingCampaignProvider;
        _tutorialArrowModifier = tutorialArrowModifier;
        _tutorialArrowResolver = tutorialArrowResolver;
        _currencyModifier = currencies.Item(CurrencyType.Cash);
        _cost = campaigns.StartupCostForCampaign(MarketingCampaignType.Prints);
    }

    public override void Start()
    {
        _tutorialArrowModifier.ShowAt(_tutorialArrowResolver, ArrowLocation.StartMarketingCampaign, ArrowSize.Wide);
        // The whole cost is added, not the shortfall: with a cost of 100 and 30 in cash the player
        // ends at 130. A balance equal to the cost gets nothing, as it already pays for the start.
        if (_currencyModifier.Amount.CurrentValue < _cost) _currencyModifier.Add(_cost);
        // Without the filter a None value would end the step before the player had started
        // anything. A campaign of another type completes it too, not just Prints, whose cost was
        // granted.
        Listen(_activeMarketingCampaignProvider.ActiveCampaignType.Where(static type => type != MarketingCampaignType.None)
            .Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<StartMarketingCampaignStartGameTutorialStep>(scope)
    {
        public StartMarketingCampaignStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
