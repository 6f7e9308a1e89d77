namespace Brasserio.Server.AbTests;

/// <summary>
/// One test of the server's table: its sampling window (when players are drawn into it), its feature window, the
/// game feature it switches and each group's share of the players with that group's switch and payload.
/// <see cref="UpdateNumber"/> is raised by whoever edits a running test, so clients learn of the change.
/// </summary>
public sealed record AbTestRow(
    string Name,
    int UpdateNumber,
    string MinClientVersion,
    DateTime SampleStartDate,
    DateTime SampleEndDate,
    DateTime StartDate,
    DateTime EndDate,
    bool StartImmediately,
    bool DisableFeatureOnEnd,
    string? Feature,
    string MainResponse,
    string TargetResponseValue,
    string TargetSampleSize,
    string SignificanceCriteria,
    IReadOnlyList<AbTestGroup> Groups);
