/*
 * Adds an outline, a row of stars and a timer caption to the base building and keeps their nodes.
 * The controller switches each part on or off separately, and writes the timer text and star
 * sprites directly.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>The event restaurant's building: its countdown, and its stars while the event runs.</summary>
public sealed class EventRestaurantWorldMapBuildingView : WorldMapBuildingView, IInjectableView
{
    private readonly UiImage _outline;
    private readonly UiNode _starsParent;
    private readonly UiNode _timerParent;
    private readonly UiText _timerText;

    public EventRestaurantWorldMapBuildingView(ICamera camera, MapBuilding building, int starCount) : base(camera, building.Footprint, Palette.Gems, "EventRestaurant")
    {
        _outline = AddOutline();
        (_starsParent, var stars) = AddStars(starCount);
        StarSprites = stars;
        (_timerParent, _timerText) = AddCaption("Timer");
    }

    /// <summary>
    /// As many stars as the constructor was asked for; they are restyled in place, and hiding them
    /// goes through their parent in ShowStars.
    /// </summary>
    public IReadOnlyList<UiImage> StarSprites { get; }

    public bool ShowOutline { get => _outline.Active; set => _outline.Active = value; }
    public bool ShowStars { get => _starsParent.Active; set => _starsParent.Active = value; }
    /// <summary>
    /// Hides the whole caption, not just its text.
    /// </summary>
    public bool ShowTimer { get => _timerParent.Active; set => _timerParent.Active = value; }
    public string TimerText { get => _timerText.Text; set => _timerText.Text = value; }
}
