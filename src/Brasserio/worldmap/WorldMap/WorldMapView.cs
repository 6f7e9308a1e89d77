using Brasserio.Engine.Ui;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Restaurants;
using Brasserio.Features.WorldView;
using Brasserio.Services.Localization;

namespace Brasserio.Features.WorldMap;

/// <summary>The world map's content in the game scene: hidden until the map is opened, drawn under the interface.</summary>
public sealed class WorldMapView
{
    public WorldMapView(WorldMapLayout layout, GameCameraView camera)
    {
        Graphic = new WorldMapGraphic(layout, camera, BannerOf);
        Parent = new UiNode("WorldMap") { FillParent = Thickness.Zero, RaycastTarget = false, Active = false, Children = { Graphic } };
    }

    /// <summary>The object shown while the map is.</summary>
    public UiNode Parent { get; }

    public WorldMapGraphic Graphic { get; }

    public bool IsShown { get => Parent.Active; set => Parent.Active = value; }

    // The places a player goes to carry their names; the chains' stages stand nameless around their headquarters.
    private static string BannerOf(MapBuilding building) => building.Location switch
    {
        MapLocation.Restaurant when building.Restaurant is { } id && id.IsRegular() => LocalizationService.RestaurantName(id),
        MapLocation.Restaurant when building.Restaurant == RestaurantId.Event => LocalizationService.EventRestaurantName(EventRestaurants.EventRestaurantTheme.Default),
        MapLocation.Shop => LocalizationService.Shop(),
        MapLocation.CollectibleCards => LocalizationService.CardsCollection(),
        MapLocation.Managers => LocalizationService.Managers(),
        MapLocation.ChainRestaurant => LocalizationService.Chains(),
        _ => "",
    };
}
