using Brasserio.Engine.Ui;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tutorials;

namespace Brasserio.Features.TutorialArrow;

/// <summary>The element a tutorial step points at, by its location; an unregistered location is a fault.</summary>
public interface ITutorialArrowResolver
{
    UiNode GetAnchor(ArrowLocation arrowLocation);

    UiNode GetAnchor(RestaurantId restaurantId, ArrowLocation arrowLocation);

    /// <summary>The anchor of a component's item in the area panel's upgrades tab.</summary>
    UiNode GetComponentAnchor(int componentId);

    /// <summary>Shows the tab of its panel the anchor lies in, where the panel shows one tab at a time, and scrolls its list to it.</summary>
    void BringIntoView(UiNode anchor);
}
