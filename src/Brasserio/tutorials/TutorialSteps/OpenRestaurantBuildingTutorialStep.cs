using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>
/// On the world map, points at the building of the restaurant that was current when the scope was built, each time
/// the map is shown (a frame later, once the map is laid out), until that restaurant's panel opens.
/// </summary>
public sealed class OpenRestaurantBuildingTutorialStep(int stepIndex, IRestaurantCollectionProvider restaurants, IWorldMapModifier worldMap,
    ITutorialArrowModifier arrow, ITutorialArrowResolver anchors, IPanelManagementService panels, FrameProvider frames) : AbstractTutorialStep(stepIndex)
{
    private readonly RestaurantId _restaurant = restaurants.CurrentRestaurantId.CurrentValue;

    public override void Start() =>
        Listen(Disposable.Combine(
            worldMap.IsVisible.Where(static visible => visible).DelayFrame(1, frames).Subscribe(this, static (_, step) => step.PointAtBuilding()),
            panels.OnPanelOpened.OfExactly(typeof(WorldMapRestaurantUnlockedPanelView)).Subscribe(this, static (_, step) => step.Complete())));

    private void PointAtBuilding()
    {
        worldMap.FocusOn(_restaurant);
        var anchor = anchors.GetAnchor(_restaurant, ArrowLocation.OpenRestaurantBuilding);
        if (anchor is UiWorldElement building) arrow.ShowAtWorld(building.WorldPosition);
        else arrow.ShowAt(anchor, ArrowSize.Square);
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<OpenRestaurantBuildingTutorialStep>(scope)
    {
        public OpenRestaurantBuildingTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
