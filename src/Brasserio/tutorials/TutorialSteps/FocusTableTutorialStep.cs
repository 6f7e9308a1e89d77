/*
 * Sends the camera to one table, chosen by type and index, and completes when the camera stops;
 * the constructor prepares the table handle and Start does the rest.
 */
using Brasserio.Features.GameCamera;
using Brasserio.Features.Tables;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Moves the camera to a table and waits until it has settled there.</summary>
public sealed class FocusTableTutorialStep : AbstractTutorialStep
{
    private readonly IGameCameraModifier _camera;
    private readonly TutorialTable _table;

    public FocusTableTutorialStep(int stepIndex, TableType table, int index, IGameCameraModifier camera, ITableCollectionProvider tables)
        : base(stepIndex)
    {
        _camera = camera;
        _table = new TutorialTable(tables, table, index);
    }

    public override void Start()
    {
        // Listening comes first, so even a move that ends within the focus call is heard.
        Listen(_camera.OnSettled().Subscribe(this, static (_, step) => step.Complete()));
        // The centre is asked for at the start, not when the step is created.
        _camera.FocusForTutorial(_table.Centre());
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<FocusTableTutorialStep>(scope)
    {
        public FocusTableTutorialStep Create(int stepIndex, TableType table, int index) => Make(stepIndex, table, index);
    }
}
