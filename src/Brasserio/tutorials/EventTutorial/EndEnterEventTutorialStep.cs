using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventTutorial;

/// <summary>
/// Points at the button that goes into the event restaurant and ends with the switch there; the event's end or the
/// feature's lock ends it without one. The tutorial is stored completed before the switch replaces the scope, so it
/// does not come again at the next event.
/// </summary>
public sealed class EndEnterEventTutorialStep(int stepIndex, ITutorialModeModifier tutorialMode, IRestaurantSwitchEventBus restaurantSwitchEventBus,
    ITutorialArrowModifier arrow, ITutorialArrowResolver anchors, IEventRestaurantCollectionProvider events,
    IEventRestaurantFeatureUnlockProvider eventRestaurantFeatureUnlock, TutorialEndBeforeSwitch ending) : EndTutorialModeStep(stepIndex, tutorialMode)
{
    private readonly IEventRestaurantMetaProvider _eventMeta = events.MetaProvider;
    private readonly SerialDisposable _subDisposer = new();

    protected override void AwaitEndInternal(Action onEndTutorial)
    {
        _subDisposer.AddTo(Disposer);
        if (_eventMeta.State.CurrentValue != EventState.Running || !eventRestaurantFeatureUnlock.IsUnlocked.CurrentValue)
        {
            ending.End(TutorialId.EnterEventTutorial, onEndTutorial);
            return;
        }
        arrow.ShowAt(anchors, ArrowLocation.SwitchToEventRestaurant, ArrowSize.Wide);
        _subDisposer.Disposable = Observable.Merge(
                _eventMeta.State.Where(static state => state != EventState.Running).AsUnitObservable(),
                eventRestaurantFeatureUnlock.IsUnlocked.Where(static unlocked => !unlocked).AsUnitObservable(),
                restaurantSwitchEventBus.OnEvent.Where(static e => e.To.IsEvent()).AsUnitObservable())
            .Take(1)
            .Subscribe((Ending: ending, End: onEndTutorial), static (_, state) => state.Ending.End(TutorialId.EnterEventTutorial, state.End));
    }

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<EndEnterEventTutorialStep>(scope)
    {
        public EndEnterEventTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
