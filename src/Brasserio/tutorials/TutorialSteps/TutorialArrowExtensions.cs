using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.TutorialArrow;

namespace Brasserio.Features.Tutorials.Steps;

public static class TutorialArrowExtensions
{
    /// <summary>An arrow hung under the interface element registered for the location, brought into view first.</summary>
    public static void ShowAt(this ITutorialArrowModifier arrow, ITutorialArrowResolver resolver, ArrowLocation location, ArrowSize size) =>
        arrow.ShowAt(resolver, resolver.GetAnchor(location), size);

    /// <summary>
    /// An arrow hung under an interface element, its panel's tab shown and its list scrolled to it first: the player may
    /// have left the panel on another tab, and lists stand at their top in tutorial mode with the item further down.
    /// </summary>
    public static void ShowAt(this ITutorialArrowModifier arrow, ITutorialArrowResolver resolver, UiNode anchor, ArrowSize size)
    {
        resolver.BringIntoView(anchor);
        arrow.ShowAt(anchor, size);
    }

    /// <summary>An arrow standing on a point of the world.</summary>
    public static void ShowAtWorld(this ITutorialArrowModifier arrow, Vector3 position) =>
        arrow.ShowAt(position, ArrowSpace.Sprite, ArrowSize.Square);
}
