using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>The chain's first lesson: the kitchen's second component up to level 2.</summary>
public sealed class UpgradeKitchenTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitUpgradeKitchenTutorialStep.Factory initStepFactory, OpenAreaManagerTutorialStep.Factory openAreaManagerStepFactory,
    EnterTutorialModeStep.Factory enterTutorialModeStepFactory, FocusUpgradeItemTutorialStep.Factory focusUpgradeItemStepFactory,
    UpgradeAreaLevelTutorialStep.Factory upgradeAreaLevelStepFactory, CloseAreaManagerTutorialStep.Factory closeAreaManagerStepFactory,
    EndTutorialModeStep.Factory endStepFactory)
    : AbstractTutorialModel(services, records[TutorialId.UpgradeKitchenTutorial]), IInitializable
{
    public const int ComponentId = 2;
    public const int TargetLevel = 2;

    public void Initialize() => Setup(() =>
    [
        initStepFactory.Create(AutoIndex),
        openAreaManagerStepFactory.Create(AutoIndex, AreaType.Kitchen),
        enterTutorialModeStepFactory.Create(AutoIndex),
        focusUpgradeItemStepFactory.Create(AutoIndex, ComponentId),
        upgradeAreaLevelStepFactory.Create(AutoIndex, AreaType.Kitchen, ComponentId, TargetLevel),
        closeAreaManagerStepFactory.Create(AutoIndex),
        endStepFactory.Create(AutoIndex),
    ]);
}
