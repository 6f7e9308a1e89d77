namespace Brasserio.Tests.Support;

/// <summary>
/// Tests that measure the process while it plays: a frame's allocations (texts go through the process-wide
/// localization, which every parallel booted game re-points). They run after the parallel tests, one at a time.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MeasuredAloneCollection
{
    public const string Name = "MeasuredAlone";
}
