using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>The first small table's second component upgraded once, paid for by the tutorial.</summary>
public sealed class UpgradeTableTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records, ITableCollectionProvider tables,
    InitUpgradeTableTutorialStep.Factory initStepFactory, OpenTableTutorialStep.Factory openTableStepFactory,
    EnterTutorialModeStep.Factory enterTutorialModeStepFactory, UpgradeLessonSteps lesson, FireTutorialEventStep.Factory fireTutorialEventStepFactory,
    EndTutorialModeStep.Factory endStepFactory)
    : AbstractTutorialModel(services, records[TutorialId.UpgradeTableTutorial]), IInitializable
{
    public const int ComponentId = 2;

    // A savegame whose restaurant lacks the table holds the tutorial back here, unlike a skip, which would be for good.
    public void Initialize()
    {
        if (TutorialTable.Exists(tables, TableType.Small, 0)) Setup(Steps);
    }

    private ITutorialStep[] Steps() =>
    [
        initStepFactory.Create(AutoIndex),
        openTableStepFactory.Create(AutoIndex, TableType.Small, 0),
        enterTutorialModeStepFactory.Create(AutoIndex),
        .. lesson.FirstSmallTable(() => AutoIndex, ComponentId),
        fireTutorialEventStepFactory.Create(AutoIndex, TutorialEvent.UpgradeTable),
        endStepFactory.Create(AutoIndex),
    ];
}
