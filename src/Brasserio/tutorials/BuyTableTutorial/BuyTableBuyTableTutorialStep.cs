using Brasserio.Features.Tables;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.BuyTableTutorial;

/// <summary>Points at the small table's item of the build list until a table, of any kind, is bought; it grants nothing.</summary>
public sealed class BuyTableBuyTableTutorialStep(int stepIndex, ITutorialArrowModifier arrow, ITutorialArrowResolver anchors,
    ITablesUnlockProvider tablesUnlockProvider) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        Listen(tablesUnlockProvider.OnTableUnlocked.Subscribe(this, static (_, step) => step.Complete()));
        arrow.ShowAt(anchors, ArrowLocation.UnlockTableSmall, ArrowSize.Wide);
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<BuyTableBuyTableTutorialStep>(scope)
    {
        public BuyTableBuyTableTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
