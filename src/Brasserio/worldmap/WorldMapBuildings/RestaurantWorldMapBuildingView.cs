/*
 * Adds a regular restaurant's marks to the common building: outline, star row, required-stars
 * caption and notification. The constructor builds them all through the base class's helpers,
 * which leave them inactive, and the controller then switches them through the properties here.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Restaurants;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>A regular restaurant's building: its stars while open, the stars it needs while locked, and a mark for news.</summary>
public sealed class RestaurantWorldMapBuildingView : WorldMapBuildingView, IInjectableView
{
    private readonly UiImage _outline;
    /// <summary>
    /// The strip behind the caption; switching it hides strip and text together.
    /// </summary>
    private readonly UiNode _requiredStarsParent;
    private readonly UiText _requiredStarsText;
    private readonly UiNode _starsParent;
    private readonly UiInlineIcon _notificationObject;

    public RestaurantWorldMapBuildingView(ICamera camera, MapBuilding building, int starCount) : base(camera, building.Footprint, Palette.Accent, $"Restaurant{building.Restaurant}")
    {
        // The base constructor has already run by now, so a building without a restaurant gets its
        // common parts before this throws.
        RestaurantId = building.Restaurant ?? throw new ArgumentException("A restaurant's building names its restaurant.", nameof(building));
        _outline = AddOutline();
        (_starsParent, var stars) = AddStars(starCount);
        // Holds exactly starCount images from left to right, the order in which the controller
        // fills them.
        StarSprites = stars;
        (_requiredStarsParent, _requiredStarsText) = AddCaption("RequiredStars");
        _notificationObject = AddNotification();
    }

    public RestaurantId RestaurantId { get; }
    public IReadOnlyList<UiImage> StarSprites { get; }

    public bool ShowOutline { get => _outline.Active; set => _outline.Active = value; }
    public bool ShowRequiredStars { get => _requiredStarsParent.Active; set => _requiredStarsParent.Active = value; }
    public bool ShowStars { get => _starsParent.Active; set => _starsParent.Active = value; }
    public string RequiredStarsText { get => _requiredStarsText.Text; set => _requiredStarsText.Text = value; }
    public bool ShowNotification { get => _notificationObject.Active; set => _notificationObject.Active = value; }
}
