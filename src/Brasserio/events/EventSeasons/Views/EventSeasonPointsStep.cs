namespace Brasserio.Features.EventSeasons.Views;

/// <summary>What one point particle shows when it lands: the points, the bar's progress and whether the milestone splash plays.</summary>
public readonly record struct EventSeasonPointsStep(int Points, float Progress, bool Splash)
{
    /// <summary>
    /// The landings of an animation: each particle adds an equal whole share of the points (so the last falls short by the
    /// remainder) and an equal share of the progress; from the first that fills the bar every one splashes.
    /// </summary>
    public static EventSeasonPointsStep[] Plan(int particles, int startPoints, int endPoints, float startProgress, float endProgress)
    {
        if (particles < 1) return [];
        var step = (endPoints - startPoints) / particles;
        var shown = startPoints + step;
        var progress = startProgress;
        var full = false;
        var steps = new EventSeasonPointsStep[particles];
        for (var b = 0; b < particles; b++)
        {
            progress = Math.Clamp(progress + (endProgress - startProgress) / particles, 0f, 1f);
            steps[b] = new EventSeasonPointsStep(shown, progress, progress >= 0.999f || full);
            shown += step;
            full = full || progress >= 0.999f;
        }
        return steps;
    }
}
