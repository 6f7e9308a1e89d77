/*
 * Builds the flow for the last entry of OptionalTutorialChain.Links. Initialize hands Setup a
 * delegate that makes six steps in playing order, each numbered by reading AutoIndex as it is
 * created. The campaign step comes from the start tutorial's namespace, so a change to that step
 * also reaches this lesson. FeatureId.Marketing belongs to the unlocks handed out at the
 * table-building tutorial, the link just before this one.
 */
using Brasserio.Features.Management;
using Brasserio.Features.Marketing;
using Brasserio.Features.StartGameTutorial;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>The chain's last lesson: a first campaign started from the marketing button.</summary>
public sealed class MarketingCampaignTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitMarketingCampaignTutorialStep.Factory initStepFactory, OpenPanelTutorialStep.Factory openPanelStepFactory,
    EnterTutorialModeStep.Factory enterTutorialModeStepFactory, StartMarketingCampaignStartGameTutorialStep.Factory startMarketingCampaignStepFactory,
    CloseManagerTutorialStep.Factory closeManagerStepFactory, EndTutorialModeStep.Factory endStepFactory)
    : AbstractTutorialModel(services, records[TutorialId.MarketingCampaignTutorial]), IInitializable
{
    public const MarketingCampaignType CampaignType = MarketingCampaignType.Prints;

    /// <summary>
    /// The panel step precedes the one that enters tutorial mode, the same order as in
    /// UpgradeLessonSteps.Room. List order is numbering order, so moving a line renumbers the steps
    /// after it.
    /// </summary>
    public void Initialize() => Setup(() =>
    [
        initStepFactory.Create(AutoIndex),
        openPanelStepFactory.Create(AutoIndex, ArrowLocation.OpenMarketingCampaign, ArrowSize.SmallSquare, TutorialPanels.BuildMenu),
        enterTutorialModeStepFactory.Create(AutoIndex),
        startMarketingCampaignStepFactory.Create(AutoIndex),
        closeManagerStepFactory.Create(AutoIndex),
        endStepFactory.Create(AutoIndex),
    ]);
}
