/*
 * Assembles the bathroom lesson as a fixed list of seven steps, tied to its own stored tutorial
 * record. The first step waits for its turn in the optional chain and unlocks the build menu, the
 * middle ones lead through the purchase, and the last ends tutorial mode. The steps are made
 * through factories inside a function given to Setup, not in the constructor.
 */
using Brasserio.Features.Rooms;
using Brasserio.Features.StartGameTutorial;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>The build menu handed out, and the bathroom bought through it.</summary>
public sealed class BuildBathroomTutorialModel : AbstractTutorialModel, IInitializable
{
    /// <summary>
    /// Each factory resolves a step's services from the scope, so the list below passes only the
    /// index and the step's own arguments.
    /// </summary>
    private readonly InitBuildBathroomTutorialStep.Factory _initStepFactory;
    private readonly OpenManagerTutorialStep.Factory _openManagerStepFactory;
    private readonly EnterTutorialModeStep.Factory _enterTutorialModeStepFactory;
    private readonly UnlockBathroomStartGameTutorialStep.Factory _unlockBathroomStepFactory;
    private readonly FireTutorialEventStep.Factory _fireTutorialEventStepFactory;
    private readonly FocusAreaTutorialStep.Factory _focusAreaStepFactory;
    private readonly EndTutorialModeStep.Factory _endStepFactory;

    public BuildBathroomTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records, InitBuildBathroomTutorialStep.Factory initStepFactory,
        OpenManagerTutorialStep.Factory openManagerStepFactory, EnterTutorialModeStep.Factory enterTutorialModeStepFactory,
        UnlockBathroomStartGameTutorialStep.Factory unlockBathroomStepFactory, FireTutorialEventStep.Factory fireTutorialEventStepFactory,
        FocusAreaTutorialStep.Factory focusAreaStepFactory, EndTutorialModeStep.Factory endStepFactory)
        : base(services, records[TutorialId.BuildBathroomTutorial])
    {
        _initStepFactory = initStepFactory;
        _openManagerStepFactory = openManagerStepFactory;
        _enterTutorialModeStepFactory = enterTutorialModeStepFactory;
        _unlockBathroomStepFactory = unlockBathroomStepFactory;
        _fireTutorialEventStepFactory = fireTutorialEventStepFactory;
        _focusAreaStepFactory = focusAreaStepFactory;
        _endStepFactory = endStepFactory;
    }

    /// <summary>
    /// The order of the list is the order of the lesson: the menu is unlocked before it has to be
    /// opened, tutorial mode begins only after that opening, and the event and the camera focus
    /// come after the bathroom step. AutoIndex is read once per step, so a step added here takes
    /// its index from its place.
    /// </summary>
    public void Initialize() => Setup(() =>
    [
        _initStepFactory.Create(AutoIndex),
        _openManagerStepFactory.Create(AutoIndex),
        _enterTutorialModeStepFactory.Create(AutoIndex),
        _unlockBathroomStepFactory.Create(AutoIndex),
        _fireTutorialEventStepFactory.Create(AutoIndex, TutorialEvent.UnlockBathroom),
        _focusAreaStepFactory.Create(AutoIndex, AreaType.Bathroom),
        _endStepFactory.Create(AutoIndex),
    ]);
}
