/*
 * Guides the player to the world map: Start aims the arrow, then listens to the map's visibility,
 * whose first true value completes the step.
 */
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Points at the world-map button until the map is shown; shown already, it completes at once.</summary>
public sealed class OpenWorldMapTutorialStep(int stepIndex, ITutorialArrowModifier arrow, ITutorialArrowResolver anchors, IWorldMapProvider worldMap)
    : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        arrow.ShowAt(anchors, ArrowLocation.OpenWorldMap, ArrowSize.SmallSquare);
        // Comes after the arrow: a map already shown completes the step inside this call, and the
        // model then switches the arrow off at once.
        Listen(worldMap.IsVisible.Where(static visible => visible).Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<OpenWorldMapTutorialStep>(scope)
    {
        public OpenWorldMapTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
