using Brasserio.Engine.Ui;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tutorials;

namespace Brasserio.Features.TutorialArrow;

/// <summary>Where views announce the elements a tutorial may point at; a location registered twice is a fault.</summary>
public interface ITutorialArrowRegistrar
{
    void RegisterAnchor(ArrowLocation arrowLocation, UiNode anchor);

    void RegisterAnchor(RestaurantId restaurantId, ArrowLocation arrowLocation, UiNode anchor);
}
