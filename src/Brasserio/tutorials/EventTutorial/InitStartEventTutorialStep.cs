using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventTutorial;

/// <summary>
/// Starts as soon as it may in the event restaurant; elsewhere it waits, never running, so it holds back no other
/// tutorial. Every load rebuilds it, so the first load of the event restaurant starts it.
/// </summary>
public sealed class InitStartEventTutorialStep : StartTutorialModeStep
{
    private readonly IRestaurantCollectionProvider _restaurantCollectionProvider;

    public InitStartEventTutorialStep(int stepIndex, ITutorialCollectionProvider tutorials, ITutorialModeModifier tutorialMode, ISavegameScheduler scheduler,
        IRestaurantCollectionProvider restaurantCollectionProvider)
        : base(stepIndex, tutorials, tutorialMode, scheduler) =>
        _restaurantCollectionProvider = restaurantCollectionProvider;

    protected override void AwaitStartInternal(CompositeDisposable startDisposer)
    {
        if (_restaurantCollectionProvider.CurrentRestaurantId.CurrentValue.IsEvent()) TryContinue(true, true);
    }

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitStartEventTutorialStep>(scope)
    {
        public InitStartEventTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
