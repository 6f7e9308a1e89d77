using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>The runs of steps the upgrade lessons share, each step numbered through the flow's own counter.</summary>
public sealed class UpgradeLessonSteps(OpenAreaManagerTutorialStep.Factory openAreaManagerStepFactory, EnterTutorialModeStep.Factory enterTutorialModeStepFactory,
    FocusUpgradeItemTutorialStep.Factory focusUpgradeItemStepFactory, UpgradeAreaLevelTutorialStep.Factory upgradeAreaLevelStepFactory,
    CloseAreaManagerTutorialStep.Factory closeAreaManagerStepFactory, GiveTableUpgradeCashTutorialStep.Factory giveTableUpgradeCashStepFactory,
    UpgradeTableTutorialStep.Factory upgradeTableStepFactory)
{
    /// <summary>The room's panel opened (tutorial mode from there on), the component chosen and raised to the level, the panel closed.</summary>
    public ITutorialStep[] Room(Func<int> index, AreaType area, int componentId, int targetLevel) =>
    [
        openAreaManagerStepFactory.Create(index(), area),
        enterTutorialModeStepFactory.Create(index()),
        focusUpgradeItemStepFactory.Create(index(), componentId),
        upgradeAreaLevelStepFactory.Create(index(), area, componentId, targetLevel),
        closeAreaManagerStepFactory.Create(index()),
    ];

    /// <summary>In the first small table's open panel: the upgrade paid for, the component chosen and upgraded once, the panel closed.</summary>
    public ITutorialStep[] FirstSmallTable(Func<int> index, int componentId) =>
    [
        giveTableUpgradeCashStepFactory.Create(index(), TableType.Small, 0, componentId),
        focusUpgradeItemStepFactory.Create(index(), componentId),
        upgradeTableStepFactory.Create(index(), TableType.Small, 0, componentId),
        closeAreaManagerStepFactory.Create(index()),
    ];
}
