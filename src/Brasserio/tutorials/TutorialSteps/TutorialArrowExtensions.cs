using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.TutorialArrow;

namespace Brasserio.Features.Tutorials.Steps;

public static class TutorialArrowExtensions
{
    /// <summary>An arrow hung under the interface element registered for the location, its panel's part brought into view.</summary>
    public static void ShowAt(this ITutorialArrowModifier arrow, ITutorialArrowResolver resolver, ArrowLocation location, ArrowSize size)
    {
        var anchor = resolver.GetAnchor(location);
        resolver.BringIntoView(anchor);
        arrow.ShowAt(anchor, size);
    }

    /// <summary>
    /// An arrow on an item of a list, which is scrolled to show it first: lists stand at their top in tutorial mode, and
    /// the item may lie further down.
    /// </summary>
    public static void ShowAtListItem(this ITutorialArrowModifier arrow, ITutorialArrowResolver resolver, ArrowLocation location, ArrowSize size)
    {
        var item = resolver.GetAnchor(location);
        resolver.BringIntoView(item);
        item.FindInParents<UiScrollView>()?.ScrollIntoView(item);
        arrow.ShowAt(item, size);
    }

    /// <summary>An arrow standing on a point of the world.</summary>
    public static void ShowAtWorld(this ITutorialArrowModifier arrow, Vector3 position) =>
        arrow.ShowAt(position, ArrowSpace.Sprite, ArrowSize.Square);
}
