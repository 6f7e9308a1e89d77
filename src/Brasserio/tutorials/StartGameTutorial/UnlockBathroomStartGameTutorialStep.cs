using Brasserio.Features.Rooms;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>
/// Points at the bathroom's item of the build list until the bathroom is built; built already, it completes at once.
/// The tutorial gives the bathroom: its item says free and the build takes no cash, while the step waits. A grant
/// of its price would have shown a price that cost nothing, and cash the player could spend on something else.
/// </summary>
public sealed class UnlockBathroomStartGameTutorialStep(int stepIndex, ITutorialArrowModifier arrow, IRoomCollectionProvider rooms,
    IRoomUnlockCollectionProvider unlocks, ITutorialArrowResolver anchors) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        var bathroom = rooms[AreaType.Bathroom];
        var unlock = unlocks[AreaType.Bathroom];
        if (!bathroom.IsUnlocked.CurrentValue)
        {
            unlock.SetIsGiven(true);
            arrow.ShowAt(anchors, ArrowLocation.UnlockAreaBathroom, ArrowSize.Wide);
        }
        Listen(Disposable.Combine(bathroom.IsUnlocked.Where(static unlocked => unlocked).Subscribe(this, static (_, step) => step.Complete()),
            Disposable.Create(unlock, static u => u.SetIsGiven(false))));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<UnlockBathroomStartGameTutorialStep>(scope)
    {
        public UnlockBathroomStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
