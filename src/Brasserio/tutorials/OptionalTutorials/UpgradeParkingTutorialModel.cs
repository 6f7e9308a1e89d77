/*
 * Builds the parking flow from a start step, the shared Room run and the end of tutorial mode,
 * seven steps in all. Only the area, the component and the start step set it apart from the
 * kitchen flow.
 */
using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>The parking's first component up to level 2, once the player can pay for the next level.</summary>
public sealed class UpgradeParkingTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitUpgradeParkingTutorialStep.Factory initStepFactory, UpgradeLessonSteps lesson, EndTutorialModeStep.Factory endStepFactory)
    : AbstractTutorialModel(services, records[TutorialId.UpgradeParkingTutorial]), IInitializable
{
    public const int ComponentId = 1;
    /// <summary>
    /// Reaches only the upgrade step within Room; the focus step gets the component alone.
    /// </summary>
    public const int TargetLevel = 2;

    /// <summary>
    /// The spread sits between the two Create calls, so the five room steps take their numbers
    /// after the start step and before the end step.
    /// </summary>
    public void Initialize() => Setup(() =>
    [
        initStepFactory.Create(AutoIndex),
        .. lesson.Room(() => AutoIndex, AreaType.Parking, ComponentId, TargetLevel),
        endStepFactory.Create(AutoIndex),
    ]);
}
