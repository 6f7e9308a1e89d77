using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Restaurants;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.WorldMap;
using Brasserio.Services.Ui;
using R3;

namespace Brasserio.Tests.Tutorials.FeatureTutorials;

/// <summary>
/// A restaurant's building on the world map, as the map's buildings will be: shown with the map, registered as the
/// restaurant's building for the tutorial arrow, and doing what a tap on it does.
/// </summary>
public sealed class FakeMapBuilding : IDisposable
{
    private readonly UiCanvas _canvas = new("FakeMapBuildings", 5);
    private readonly IDisposable _shown;

    public FakeMapBuilding(GameUi ui, IWorldMapProvider map, ITutorialArrowRegistrar anchors, RestaurantId restaurant, Action onTap)
    {
        ui.Attach(_canvas);
        var building = _canvas.Add(new ReactiveButton(restaurant + "Building", UiSprite.Rect(new Rgba(200, 120, 60))) { Anchor = Anchors.Centre, Size = new(160, 160) });
        building.OnButtonClicked().Subscribe(onTap, static (_, tap) => tap());
        _shown = map.IsVisible.Subscribe(_canvas, static (visible, canvas) => canvas.Active = visible);
        anchors.RegisterAnchor(restaurant, ArrowLocation.OpenRestaurantBuilding, building);
    }

    public void Dispose()
    {
        _shown.Dispose();
        _canvas.Destroy();
    }
}
