/*
 * Checks how RewardItemFeedbackModel waits for the feedback queue, using a fake queue that
 * DismissAll runs empty and a small subclass that makes the wait callable.
 */
using Brasserio.Features.RewardFeedback;
using Brasserio.Tests.Income.Milestones;
using R3;

namespace Brasserio.Tests.Shop.RewardFeedback;

public sealed class RewardItemFeedbackModelTests
{
    private readonly MilestoneFixture.Feedback _queue = new();

    [Fact]
    public void A_second_wait_replaces_the_first_so_only_its_action_runs_and_completion_comes_once()
    {
        var model = new Waiting(_queue);
        var done = new List<string>();
        var completed = 0;
        model.OnFeedbackComplete.Subscribe(_ => completed++);

        model.Await(() => done.Add("first"));
        model.Await(() => done.Add("second"));
        _queue.DismissAll();
        // The second dismissal shows that a wait is used up once it has completed: neither the
        // action nor the completion signal comes again.
        _queue.DismissAll();

        Assert.Equal(["second"], done);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_wait_without_an_action_still_completes()
    {
        var model = new Waiting(_queue);
        var completed = 0;
        model.OnFeedbackComplete.Subscribe(_ => completed++);

        // The action is optional, and completion must be signalled even when there is nothing to
        // run.
        model.Await(null);
        _queue.DismissAll();

        Assert.Equal(1, completed);
    }

    private sealed class Waiting(IFullscreenFeedbackStrategy queue) : RewardItemFeedbackModel(queue)
    {
        public void Await(Action? onDone) => AwaitFeedbackComplete(onDone);
    }
}
