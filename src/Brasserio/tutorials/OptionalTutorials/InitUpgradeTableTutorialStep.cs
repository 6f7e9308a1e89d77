using Brasserio.Features.Components;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>
/// Skipped once the first small table's component was upgraded in this game run before the tutorial could start: the
/// level is taken when the step is made, at each game start, so an upgrade of an earlier run does not count.
/// </summary>
public sealed class InitUpgradeTableTutorialStep : AbstractInitOptionalTutorialStep
{
    private readonly IUpgradeableComponentProvider _componentProvider;
    private readonly int _initialComponentLevel;

    public InitUpgradeTableTutorialStep(int stepIndex, OptionalTutorialServices services, ITableCollectionProvider tables)
        : base(stepIndex, TutorialId.UpgradeKitchenTutorial, services)
    {
        _componentProvider = new TutorialTable(tables, TableType.Small, 0).Table.UpgradeableComponents[UpgradeTableTutorialModel.ComponentId];
        _initialComponentLevel = _componentProvider.Level.CurrentValue;
    }

    protected override bool CanContinue() => _componentProvider.Level.CurrentValue == _initialComponentLevel;

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitUpgradeTableTutorialStep>(scope)
    {
        public InitUpgradeTableTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
