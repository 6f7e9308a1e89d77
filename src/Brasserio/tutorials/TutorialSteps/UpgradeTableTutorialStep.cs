/*
 * Waits for the player to upgrade one component of one table. The constructor resolves the table
 * and keeps only its component; Start points the arrow, notes the level and listens for a change.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Tables;
using Brasserio.Features.TutorialArrow;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Points at the upgrade button until a table component gains a level or is at its maximum.</summary>
public sealed class UpgradeTableTutorialStep : AbstractTutorialStep
{
    private readonly ITutorialArrowModifier _arrow;
    private readonly ITutorialArrowResolver _anchors;
    private readonly IUpgradeableComponentProvider _component;

    public UpgradeTableTutorialStep(int stepIndex, TableType table, int index, int componentId, ITutorialArrowModifier arrow,
        ITutorialArrowResolver anchors, ITableCollectionProvider tables) : base(stepIndex)
    {
        _arrow = arrow;
        _anchors = anchors;
        // The TutorialTable serves only this lookup, so a missing table or component id fails
        // while the step is made, not when it starts.
        _component = new TutorialTable(tables, table, index).Table.UpgradeableComponents[componentId];
    }

    public override void Start()
    {
        _arrow.ShowAt(_anchors, ArrowLocation.UpgradeComponent, ArrowSize.Wide);
        var startLevel = _component.Level.CurrentValue;
        // The maximum is read each time the level reports. Starting at level 4, a report of 4
        // completes only if that is the maximum, while 5 completes either way. The step and start
        // level travel as state, which lets the lambda stay static.
        Listen(_component.Level.Where((Step: this, Start: startLevel),
                static (level, state) => level > state.Start || state.Step._component.IsMaxLevel.CurrentValue)
            .Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<UpgradeTableTutorialStep>(scope)
    {
        public UpgradeTableTutorialStep Create(int stepIndex, TableType table, int index, int componentId) => Make(stepIndex, table, index, componentId);
    }
}
