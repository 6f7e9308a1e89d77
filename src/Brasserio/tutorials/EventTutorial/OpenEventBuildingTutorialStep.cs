/*
 * Guides the player from the world map to the event restaurant's overview. Start focuses the map,
 * leaves early if the event is not running or the feature is locked, and otherwise places the
 * arrow and waits. The wait ends by the overview opening, the event ending or the feature locking.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventTutorial;

/// <summary>
/// Turns the map to the event restaurant and points at its building until its overview opens, from there or from
/// elsewhere; an event that ended, or a feature locked, ends the step at once.
/// </summary>
public sealed class OpenEventBuildingTutorialStep(int stepIndex, ITutorialArrowModifier arrow, ITutorialArrowResolver anchors,
    IPanelManagementService panels, IWorldMapModifier worldMap, IEventRestaurantCollectionProvider events,
    IEventRestaurantFeatureUnlockProvider eventRestaurantFeatureUnlock) : AbstractTutorialStep(stepIndex)
{
    private readonly IEventRestaurantMetaProvider _eventMeta = events.MetaProvider;

    public override void Start()
    {
        // Comes before the early exit, so the map turns to the event restaurant even when the step
        // then ends at once.
        worldMap.FocusOn(RestaurantId.Event);
        // Checked before the arrow is placed, so an unavailable event never gets one; the return
        // also keeps the listener from being set up.
        if (_eventMeta.State.CurrentValue != EventState.Running || !eventRestaurantFeatureUnlock.IsUnlocked.CurrentValue)
        {
            Complete();
            return;
        }
        var anchor = anchors.GetAnchor(RestaurantId.Event, ArrowLocation.OpenRestaurantBuilding);
        // A building that stands in the world is pointed at by its world position; another kind of
        // anchor gets the ordinary square arrow.
        if (anchor is UiWorldElement building) arrow.ShowAtWorld(building.WorldPosition);
        else arrow.ShowAt(anchor, ArrowSize.Square);
        // Three unlike streams are reduced to units because only the fact that one fired matters.
        Listen(Observable.Merge(
                _eventMeta.State.Where(static state => state != EventState.Running).AsUnitObservable(),
                eventRestaurantFeatureUnlock.IsUnlocked.Where(static unlocked => !unlocked).AsUnitObservable(),
                panels.OnPanelOpened.OfExactly(typeof(EventOverviewPanelView)).AsUnitObservable())
            .Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<OpenEventBuildingTutorialStep>(scope)
    {
        public OpenEventBuildingTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
