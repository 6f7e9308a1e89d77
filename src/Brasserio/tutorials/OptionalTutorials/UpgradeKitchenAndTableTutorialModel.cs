using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>A new kitchen component built, then a new component of the first small table, one after the other.</summary>
public sealed class UpgradeKitchenAndTableTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records, ITableCollectionProvider tables,
    InitUpgradeKitchenAndTableTutorialStep.Factory initStepFactory, OpenAreaManagerTutorialStep.Factory openAreaManagerStepFactory,
    EnterTutorialModeStep.Factory enterTutorialModeStepFactory, FocusUpgradeItemTutorialStep.Factory focusUpgradeItemStepFactory,
    UpgradeAreaLevelTutorialStep.Factory upgradeAreaLevelStepFactory, CloseAreaManagerTutorialStep.Factory closeAreaManagerStepFactory,
    FocusTableTutorialStep.Factory focusTableStepFactory, OpenTableTutorialStep.Factory openTableStepFactory,
    GiveTableUpgradeCashTutorialStep.Factory giveTableUpgradeCashStepFactory, UpgradeTableTutorialStep.Factory upgradeTableStepFactory,
    EndTutorialModeStep.Factory endStepFactory)
    : AbstractTutorialModel(services, records[TutorialId.UpgradeKitchenAndTableTutorial]), IInitializable
{
    private const int KitchenComponentId = 3;
    private const int KitchenTargetLevel = 1;
    private const int TableComponentId = 5;

    // A savegame whose restaurant lacks the table holds the tutorial back here, unlike a skip, which would be for good.
    public void Initialize()
    {
        if (TutorialTable.Exists(tables, TableType.Small, 0)) Setup(Steps);
    }

    private ITutorialStep[] Steps() =>
    [
        initStepFactory.Create(AutoIndex),
        openAreaManagerStepFactory.Create(AutoIndex, AreaType.Kitchen),
        enterTutorialModeStepFactory.Create(AutoIndex),
        focusUpgradeItemStepFactory.Create(AutoIndex, KitchenComponentId),
        upgradeAreaLevelStepFactory.Create(AutoIndex, AreaType.Kitchen, KitchenComponentId, KitchenTargetLevel),
        closeAreaManagerStepFactory.Create(AutoIndex),
        focusTableStepFactory.Create(AutoIndex, TableType.Small, 0),
        openTableStepFactory.Create(AutoIndex, TableType.Small, 0),
        giveTableUpgradeCashStepFactory.Create(AutoIndex, TableType.Small, 0, TableComponentId),
        focusUpgradeItemStepFactory.Create(AutoIndex, TableComponentId),
        upgradeTableStepFactory.Create(AutoIndex, TableType.Small, 0, TableComponentId),
        closeAreaManagerStepFactory.Create(AutoIndex),
        endStepFactory.Create(AutoIndex),
    ];
}
