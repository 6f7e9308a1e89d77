/*
 * Read-only view of a test's reported facts; the implementing record also has a segment, which
 * code holding only this interface cannot see.
 */
namespace Brasserio.Packages.Lumeo;

/// <summary>A test as analytics reports it.</summary>
public interface IAbTestMetadata
{
    string Name { get; }
    string Group { get; }
    DateTime StartDate { get; }
    DateTime EndDate { get; }
    DateTime SampleStartDate { get; }
    DateTime SampleEndDate { get; }
    string? MainResponse { get; }
    string? TargetResponseValue { get; }
    string? TargetSampleSize { get; }
    string? SignificanceCriteria { get; }
    int UpdateNumber { get; }
    bool DevelopEnvironment { get; }
}
