using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>The power room's second component built; its end hands out the adverts, shop, missions, cards and statistics.</summary>
public sealed class UpgradePowerTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitUpgradePowerTutorialStep.Factory initStepFactory, OpenAreaManagerTutorialStep.Factory openAreaManagerStepFactory,
    EnterTutorialModeStep.Factory enterTutorialModeStepFactory, FocusUpgradeItemTutorialStep.Factory focusUpgradeItemStepFactory,
    UpgradeAreaLevelTutorialStep.Factory upgradeAreaLevelStepFactory, CloseAreaManagerTutorialStep.Factory closeAreaManagerStepFactory,
    FireTutorialEventStep.Factory fireTutorialEventStepFactory, FinishUpgradePowerTutorialStep.Factory finishStepFactory)
    : AbstractTutorialModel(services, records[TutorialId.UpgradePowerTutorial]), IInitializable
{
    public const int ComponentId = 2;
    public const int TargetLevel = 1;

    public void Initialize() => Setup(() =>
    [
        initStepFactory.Create(AutoIndex),
        openAreaManagerStepFactory.Create(AutoIndex, AreaType.Power),
        enterTutorialModeStepFactory.Create(AutoIndex),
        focusUpgradeItemStepFactory.Create(AutoIndex, ComponentId),
        upgradeAreaLevelStepFactory.Create(AutoIndex, AreaType.Power, ComponentId, TargetLevel),
        closeAreaManagerStepFactory.Create(AutoIndex),
        fireTutorialEventStepFactory.Create(AutoIndex, TutorialEvent.UpgradePower),
        finishStepFactory.Create(AutoIndex),
    ]);
}
