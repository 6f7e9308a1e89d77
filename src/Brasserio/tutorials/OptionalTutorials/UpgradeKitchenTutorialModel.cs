/*
 * Builds a flow of seven steps: the start step, the five that UpgradeLessonSteps.Room makes for
 * the kitchen, and the end of tutorial mode.
 */
using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>The chain's first lesson: the kitchen's second component up to level 2.</summary>
public sealed class UpgradeKitchenTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitUpgradeKitchenTutorialStep.Factory initStepFactory, UpgradeLessonSteps lesson, EndTutorialModeStep.Factory endStepFactory)
    : AbstractTutorialModel(services, records[TutorialId.UpgradeKitchenTutorial]), IInitializable
{
    /// <summary>
    /// Room passes this to both the focus step and the upgrade step, so the two agree on the
    /// component.
    /// </summary>
    public const int ComponentId = 2;
    public const int TargetLevel = 2;

    /// <summary>
    /// Room takes a delegate because it reads the counter once for each of its steps; a plain value
    /// would give all five the same index.
    /// </summary>
    public void Initialize() => Setup(() =>
    [
        initStepFactory.Create(AutoIndex),
        .. lesson.Room(() => AutoIndex, AreaType.Kitchen, ComponentId, TargetLevel),
        endStepFactory.Create(AutoIndex),
    ]);
}
