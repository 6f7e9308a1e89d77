using Brasserio.Features.Interactions;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>
/// Waits until the meal has been brought to the first table in use; with no table in use there is no meal to
/// wait for and the tutorial goes on.
/// </summary>
public sealed class AwaitTableServedStartGameTutorialStep(int stepIndex, ITableInteractionResolver tableInteractionResolver, ILogger logger)
    : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        if (tableInteractionResolver.GetAllInteractions().FirstOrDefault(static t => !t.IsAvailable) is not { } table)
        {
            logger.Warning("No table awaits service: the tutorial goes on without waiting for a meal.");
            Complete();
            return;
        }
        Listen(table.State.Where(static state => state > TableInteractionState.WaitingForMeal).Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<AwaitTableServedStartGameTutorialStep>(scope)
    {
        public AwaitTableServedStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
