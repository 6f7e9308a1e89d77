using Brasserio.Features.GameItems;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Grants a reward and shows it full screen; the step does not wait for the feedback to be dismissed.</summary>
public sealed class GiveFullscreenRewardItemTutorialStep(int stepIndex, GameItemType gameItemType, int subType, double amount,
    IGameItemProcessorFacade processor, IFullscreenFeedbackStrategy feedback) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        var item = new RewardItem(gameItemType, subType, amount);
        processor.Process(item);
        feedback.OnRewardItem(item);
        Complete();
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<GiveFullscreenRewardItemTutorialStep>(scope)
    {
        public GiveFullscreenRewardItemTutorialStep Create(int stepIndex, GameItemType gameItemType, int subType, double amount) =>
            Make(stepIndex, gameItemType, subType, amount);
    }
}
