using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>A new kitchen component built, then a new component of the first small table, one after the other.</summary>
public sealed class UpgradeKitchenAndTableTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records, ITableCollectionProvider tables,
    InitUpgradeKitchenAndTableTutorialStep.Factory initStepFactory, UpgradeLessonSteps lesson, FocusTableTutorialStep.Factory focusTableStepFactory,
    OpenTableTutorialStep.Factory openTableStepFactory, EndTutorialModeStep.Factory endStepFactory)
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
        .. lesson.Room(() => AutoIndex, AreaType.Kitchen, KitchenComponentId, KitchenTargetLevel),
        focusTableStepFactory.Create(AutoIndex, TableType.Small, 0),
        openTableStepFactory.Create(AutoIndex, TableType.Small, 0),
        .. lesson.FirstSmallTable(() => AutoIndex, TableComponentId),
        endStepFactory.Create(AutoIndex),
    ];
}
