using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>The parking's first component up to level 2, once the player can pay for the next level.</summary>
public sealed class UpgradeParkingTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitUpgradeParkingTutorialStep.Factory initStepFactory, OpenAreaManagerTutorialStep.Factory openAreaManagerStepFactory,
    EnterTutorialModeStep.Factory enterTutorialModeStepFactory, FocusUpgradeItemTutorialStep.Factory focusUpgradeItemStepFactory,
    UpgradeAreaLevelTutorialStep.Factory upgradeAreaLevelStepFactory, CloseAreaManagerTutorialStep.Factory closeAreaManagerStepFactory,
    EndTutorialModeStep.Factory endStepFactory)
    : AbstractTutorialModel(services, records[TutorialId.UpgradeParkingTutorial]), IInitializable
{
    public const int ComponentId = 1;
    public const int TargetLevel = 2;

    public void Initialize() => Setup(() =>
    [
        initStepFactory.Create(AutoIndex),
        openAreaManagerStepFactory.Create(AutoIndex, AreaType.Parking),
        enterTutorialModeStepFactory.Create(AutoIndex),
        focusUpgradeItemStepFactory.Create(AutoIndex, ComponentId),
        upgradeAreaLevelStepFactory.Create(AutoIndex, AreaType.Parking, ComponentId, TargetLevel),
        closeAreaManagerStepFactory.Create(AutoIndex),
        endStepFactory.Create(AutoIndex),
    ]);
}
