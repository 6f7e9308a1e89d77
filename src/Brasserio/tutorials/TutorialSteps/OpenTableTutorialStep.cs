/*
 * Guides the player to one table and completes once the dining area's panel opens. The constructor
 * finds the table by type and index; Start works out where it stands, points the arrow there and
 * listens for the panel.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Points at a table until the dining panel is open; whichever table the player tapped counts.</summary>
public sealed class OpenTableTutorialStep : AbstractTutorialStep
{
    private readonly ITutorialArrowModifier _arrow;
    private readonly IAreaManagementPanelProvider _areaPanel;
    private readonly TutorialTable _table;

    public OpenTableTutorialStep(int stepIndex, TableType table, int index, ITutorialArrowModifier arrow, ITableCollectionProvider tables,
        IAreaManagementPanelProvider areaPanel) : base(stepIndex)
    {
        _arrow = arrow;
        _areaPanel = areaPanel;
        // Looked up as the step is made, so a type or index without a table fails before the
        // tutorial's first step starts.
        _table = new TutorialTable(tables, table, index);
    }

    public override void Start()
    {
        // The centre is worked out only now, as the table may have moved since the step was made.
        _arrow.ShowAtWorld(_table.Centre());
        Listen(_areaPanel.OnOpenAt(AreaType.Dining).Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<OpenTableTutorialStep>(scope)
    {
        public OpenTableTutorialStep Create(int stepIndex, TableType table, int index) => Make(stepIndex, table, index);
    }
}
