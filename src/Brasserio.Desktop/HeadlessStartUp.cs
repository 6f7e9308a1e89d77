namespace Brasserio.Desktop;

/// <summary>Where the run stood when the game was up: simulated seconds and wall time from the run's start.</summary>
public readonly record struct HeadlessStartUp(double SimulatedSeconds, TimeSpan Wall);
