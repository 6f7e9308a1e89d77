/*
 * Assembles the table lesson and holds the goal its steps share: which table counts and how many
 * are enough. HasTargetTables is asked twice, by the first step to skip the lesson and by the
 * buying step to finish at once, so both judge by the same rule. The last step then unlocks the
 * features.
 */
using Brasserio.Features.Management;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>A second small table bought through the build menu; its end hands out the boosts and marketing.</summary>
public sealed class BuildTableVariantTutorialModel : AbstractTutorialModel, IInitializable
{
    /// <summary>
    /// Also the key for the price lookup in the buying step. The arrow there names the small table
    /// separately, so another type here needs another arrow location too.
    /// </summary>
    public const TableType Table = TableType.Small;
    /// <summary>
    /// Counts tables owned, not tables bought in the lesson: with 1 the lesson runs, with 2 or more
    /// it is skipped. A type missing from the counts is taken as 0.
    /// </summary>
    public const int TargetAmount = 2;

    private readonly InitBuildTableVariantTutorialStep.Factory _initStepFactory;
    private readonly OpenPanelTutorialStep.Factory _openPanelStepFactory;
    private readonly EnterTutorialModeStep.Factory _enterTutorialModeStepFactory;
    private readonly BuildTableVariantTutorialStep.Factory _buildTableStepFactory;
    private readonly FinishBuildTableVariantTutorialStep.Factory _endStepFactory;

    public BuildTableVariantTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
        InitBuildTableVariantTutorialStep.Factory initStepFactory, OpenPanelTutorialStep.Factory openPanelStepFactory,
        EnterTutorialModeStep.Factory enterTutorialModeStepFactory, BuildTableVariantTutorialStep.Factory buildTableStepFactory,
        FinishBuildTableVariantTutorialStep.Factory endStepFactory)
        : base(services, records[TutorialId.BuildTableVariantTutorial])
    {
        _initStepFactory = initStepFactory;
        _openPanelStepFactory = openPanelStepFactory;
        _enterTutorialModeStepFactory = enterTutorialModeStepFactory;
        _buildTableStepFactory = buildTableStepFactory;
        _endStepFactory = endStepFactory;
    }

    /// <summary>The tables this tutorial teaches to buy are there.</summary>
    public static bool HasTargetTables(ITablesUnlockProvider tables) => tables.UnlockedTableCounts.GetValueOrDefault(Table) >= TargetAmount;

    /// <summary>
    /// The build menu is opened before tutorial mode is entered, so the player is still free while
    /// the arrow points at its button. The buying step follows because its arrow points into that
    /// menu.
    /// </summary>
    public void Initialize() => Setup(() =>
    [
        _initStepFactory.Create(AutoIndex),
        _openPanelStepFactory.Create(AutoIndex, ArrowLocation.OpenBuildMenu, ArrowSize.SmallSquare, TutorialPanels.BuildMenu),
        _enterTutorialModeStepFactory.Create(AutoIndex),
        _buildTableStepFactory.Create(AutoIndex),
        _endStepFactory.Create(AutoIndex),
    ]);
}
