using Brasserio.Features.AdTickets;
using Brasserio.Features.AdTickets.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AdTicketIntroductionTutorial;

/// <summary>
/// Introduces ad tickets once adverts are skipped with them: the introduction panel, then the first tickets, granted
/// only after the player closed it with its receive button.
/// </summary>
public sealed class AdTicketIntroductionTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    ITutorialAwardAmountData awardAmountData, InitAdTicketIntroductionTutorialStep.Factory initTutorialStepFactory,
    OpenAdTicketIntroductionTutorialStep.Factory openIntroductionStepFactory, ClosePanelTutorialStep.Factory closePanelStepFactory,
    GiveFullscreenRewardItemTutorialStep.Factory giveRewardStepFactory, EndTutorialModeStep.Factory endTutorialModeFactory)
    : AbstractTutorialModel(services, records[TutorialId.AdTicketIntroductionTutorial]), IInitializable
{
    public void Initialize() => Setup(
    [
        initTutorialStepFactory.Create(AutoIndex),
        openIntroductionStepFactory.Create(AutoIndex),
        closePanelStepFactory.Create(AutoIndex, ArrowLocation.ReceiveAdTicketButton, ArrowSize.Square, TutorialPanels.AdTicketIntroduction),
        giveRewardStepFactory.Create(AutoIndex, GameItemType.AdTicket, 0, awardAmountData.GetAmount()),
        endTutorialModeFactory.Create(AutoIndex),
    ]);
}
