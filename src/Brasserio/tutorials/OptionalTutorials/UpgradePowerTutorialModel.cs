/*
 * Builds the power flow of eight steps: the start step, five from UpgradeLessonSteps.Room, a
 * tutorial event and a finish step of its own. The finish step stands where other upgrade flows
 * put EndTutorialModeStep, and the unlocks that go with this lesson are listed in
 * OptionalTutorialFeatureUnlocks.AtThePowerTutorial.
 */
using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>The power room's second component built; its end hands out the adverts, shop, missions, cards and statistics.</summary>
public sealed class UpgradePowerTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitUpgradePowerTutorialStep.Factory initStepFactory, UpgradeLessonSteps lesson, FireTutorialEventStep.Factory fireTutorialEventStepFactory,
    FinishUpgradePowerTutorialStep.Factory finishStepFactory)
    : AbstractTutorialModel(services, records[TutorialId.UpgradePowerTutorial]), IInitializable
{
    public const int ComponentId = 2;
    public const int TargetLevel = 1;

    /// <summary>
    /// The event step follows the whole Room run, so UpgradePower fires after the area panel's
    /// closing step and before the finish step.
    /// </summary>
    public void Initialize() => Setup(() =>
    [
        initStepFactory.Create(AutoIndex),
        .. lesson.Room(() => AutoIndex, AreaType.Power, ComponentId, TargetLevel),
        fireTutorialEventStepFactory.Create(AutoIndex, TutorialEvent.UpgradePower),
        finishStepFactory.Create(AutoIndex),
    ]);
}
