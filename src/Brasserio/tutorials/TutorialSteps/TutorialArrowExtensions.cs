using System.Numerics;
using Brasserio.Features.TutorialArrow;

namespace Brasserio.Features.Tutorials.Steps;

public static class TutorialArrowExtensions
{
    /// <summary>An arrow hung under the interface element registered for the location.</summary>
    public static void ShowAt(this ITutorialArrowModifier arrow, ITutorialArrowResolver resolver, ArrowLocation location, ArrowSize size) =>
        arrow.ShowAt(resolver.GetAnchor(location), size);

    /// <summary>An arrow standing on a point of the world.</summary>
    public static void ShowAtWorld(this ITutorialArrowModifier arrow, Vector3 position) =>
        arrow.ShowAt(position, ArrowSpace.Sprite, ArrowSize.Square);
}
