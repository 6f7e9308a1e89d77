using Autofac;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using R3;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>
/// Points at the bathroom's item of the build list until the bathroom is bought; bought already, it completes at once.
/// A player who cannot pay for it gets its whole price, as for the first campaign: the tutorial never asks for a
/// purchase the player cannot make.
/// </summary>
public sealed class UnlockBathroomStartGameTutorialStep(int stepIndex, ITutorialArrowModifier arrow, IRoomCollectionProvider rooms,
    ITutorialArrowResolver anchors, ICurrencyCollectionProvider currencies) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        var bathroom = rooms[AreaType.Bathroom];
        if (!bathroom.IsUnlocked.CurrentValue)
        {
            var cash = currencies.Item(CurrencyType.Cash);
            if (cash.Amount.CurrentValue < bathroom.Cost.CurrentValue) cash.Add(bathroom.Cost.CurrentValue);
            arrow.ShowAt(anchors, ArrowLocation.UnlockAreaBathroom, ArrowSize.Wide);
        }
        Listen(bathroom.IsUnlocked.Where(static unlocked => unlocked).Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<UnlockBathroomStartGameTutorialStep>(scope)
    {
        public UnlockBathroomStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
