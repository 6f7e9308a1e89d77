using Brasserio.Features.Tables;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>
/// Points at the upgrade button until any component of the first unlocked table gains a level: the table's upgrade
/// percentage changes after the step began. Without an unlocked table it lets the tutorial go on.
/// </summary>
public sealed class UpgradeTableStartGameTutorialStep(int stepIndex, ITutorialArrowModifier arrow, ITutorialArrowResolver anchors,
    ITableCollectionProvider tables, ILogger logger) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        if (tables.All.FirstOrDefault(static t => t.IsUnlocked.CurrentValue) is not { } table)
        {
            logger.Warning("No unlocked table to upgrade: the tutorial goes on without it.");
            Complete();
            return;
        }
        arrow.ShowAt(anchors, ArrowLocation.UpgradeComponent, ArrowSize.Wide);
        // The current value replays on subscription; only a change counts.
        Listen(table.UpgradePercentage.Skip(1).Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<UpgradeTableStartGameTutorialStep>(scope)
    {
        public UpgradeTableStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
