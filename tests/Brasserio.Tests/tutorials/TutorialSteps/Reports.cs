/*
 * Counts a step's completion reports for the step tests; Started subscribes before it starts the
 * step, so a report made inside Start counts too.
 */
using Brasserio.Features.Tutorials;
using R3;

namespace Brasserio.Tests.Tutorials.TutorialSteps;

/// <summary>How often a step reported itself.</summary>
public sealed class Reports
{
    public Reports(ITutorialStep step) => step.OnCompleted.Subscribe(this, static (_, reports) => reports.Count++);

    public int Count { get; private set; }

    public static Reports Started(ITutorialStep step)
    {
        var reports = new Reports(step);
        step.Start();
        return reports;
    }
}
