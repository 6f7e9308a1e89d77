using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RenovationTutorial;

/// <summary>
/// Points at the claim of the finished renovation and ends the tutorial when the renovation's reload comes (a switch
/// from the current restaurant to itself) or a switch into the event restaurant. The tutorial is stored completed
/// and saved at once: the reload replaces this scope before the model would handle the step a frame later.
/// </summary>
public sealed class EndRenovationTutorialStep(int stepIndex, ITutorialModeModifier tutorialMode, IRestaurantSwitchEventBus restaurantSwitchEventBus,
    ITutorialArrowModifier arrow, ITutorialArrowResolver anchors, TutorialEndBeforeSwitch ending)
    : EndTutorialModeStep(stepIndex, tutorialMode)
{
    private readonly SerialDisposable _subDisposer = new();

    protected override void AwaitEndInternal(Action onEndTutorial)
    {
        _subDisposer.AddTo(Disposer);
        arrow.ShowAt(anchors, ArrowLocation.SkipRenovation, ArrowSize.Wide);
        _subDisposer.Disposable = restaurantSwitchEventBus.OnEvent
            .Where(static e => e.From == e.To || e.To == RestaurantId.Event)
            .Take(1)
            .Subscribe((Ending: ending, End: onEndTutorial), static (_, state) => state.Ending.End(TutorialId.RenovationTutorial, state.End));
    }

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<EndRenovationTutorialStep>(scope)
    {
        public EndRenovationTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
