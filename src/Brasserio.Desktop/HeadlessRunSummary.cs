namespace Brasserio.Desktop;

public readonly record struct HeadlessRunSummary(double SimulatedSeconds, long Frames, long FixedSteps, TimeSpan Wall,
    bool QuitByGame = false)
{
    /// <summary>Why the game could not be loaded; null when it was.</summary>
    public string? LoadingFailure { get; init; }

    /// <summary>The seed the run's random draws came from, so the run can be played again.</summary>
    public int? Seed { get; init; }

    /// <summary>The signal that stopped the run (SIGINT, SIGTERM); null when none did.</summary>
    public string? StoppedBy { get; init; }

    /// <summary>When the game was up; null when nobody asked, or it never was.</summary>
    public HeadlessStartUp? StartUp { get; init; }

    /// <summary>The backend the run talked to, as the game names it ("none", "embedded http://127.0.0.1:40123/" …).</summary>
    public string? Backend { get; init; }

    /// <summary>The PlayFab id the login gave by the end; empty while it has not succeeded, null when nobody asked.</summary>
    public string? PlayFabId { get; init; }

    /// <summary>The analytics events the run published, each name with how often; null when nobody asked.</summary>
    public IReadOnlyList<(string Name, int Count)>? AnalyticsEvents { get; init; }

    /// <summary>The event season at the end ("season none" …); null when nobody asked.</summary>
    public string? Season { get; init; }

    /// <summary>The current festival as the game sees it at the end; null when nobody asked.</summary>
    public string? Festival { get; init; }

    public override string ToString() =>
        FormattableString.Invariant(
            $"headless: {SimulatedSeconds:0.0} s simulated in {Frames} frames ({FixedSteps} fixed steps), {Wall.TotalSeconds:0.000} s wall")
        + (StartUp is { } up ? AfterStartUp(up) : "")
        + (Seed is { } seed ? FormattableString.Invariant($", seed {seed}") : "")
        + (Backend is { } backend ? $", backend {backend}" : "")
        + (PlayFabId is { } id ? (id.Length > 0 ? $", PlayFab id {id}" : ", PlayFab not logged in") : "")
        + (Season is { } season ? $", {season}" : "")
        + (AnalyticsEvents is { } events ? ", analytics events " + (events.Count == 0 ? "none" : string.Join(", ", events.Select(e => $"{e.Name} {e.Count}"))) : "")
        + (Festival is { } festival ? $", festival {festival}" : "")
        + (StoppedBy is { } signal ? $", stopped early by {signal}: saved and quit"
            : QuitByGame ? ", stopped early: the game asked to quit" : "")
        + (LoadingFailure is null ? "" : ", stopped early: the game could not be loaded");

    private string AfterStartUp(HeadlessStartUp up)
    {
        var simulated = SimulatedSeconds - up.SimulatedSeconds;
        var wall = (Wall - up.Wall).TotalSeconds;
        var pace = wall > 0 ? FormattableString.Invariant($", {simulated / wall:0}x real time") : "";
        return FormattableString.Invariant($"; after start-up {simulated:0.0} s simulated in {wall:0.000} s wall{pace}");
    }
}
