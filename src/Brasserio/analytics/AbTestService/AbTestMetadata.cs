/*
 * Carries a flat copy of a test into analytics, both for the envelope and inside the client's own
 * event. FromDto makes a new instance on each call, so a record already handed out does not follow
 * later changes in the store. Segment is absent from the interface, so code that must report it
 * has to hold this class itself.
 */
namespace Brasserio.Packages.Lumeo.Internal;

/// <summary>The metadata record of a test; its JSON shows every property in this order, <see cref="Segment"/> too.</summary>
public sealed class AbTestMetadata : IAbTestMetadata
{
    public string Name { get; set; } = "";
    public string Group { get; set; } = "";
    public string? Segment { get; set; }
    public DateTime StartDate { get; set; }
    public DateTime EndDate { get; set; }
    public DateTime SampleStartDate { get; set; }
    public DateTime SampleEndDate { get; set; }
    public string? MainResponse { get; set; }
    public string? TargetResponseValue { get; set; }
    public string? TargetSampleSize { get; set; }
    public string? SignificanceCriteria { get; set; }
    public int UpdateNumber { get; set; }
    public bool DevelopEnvironment { get; set; }

    /// <summary>
    /// Copied property by property: one added to the class but not here goes out with its default.
    /// </summary>
    public static AbTestMetadata FromDto(AbTestConfigurationDto test) => new()
    {
        Name = test.Name,
        Group = test.Group,
        Segment = test.Segment,
        StartDate = test.StartDate,
        EndDate = test.EndDate,
        SampleStartDate = test.SampleStartDate,
        SampleEndDate = test.SampleEndDate,
        MainResponse = test.MainResponse,
        TargetResponseValue = test.TargetResponseValue,
        TargetSampleSize = test.TargetSampleSize,
        SignificanceCriteria = test.SignificanceCriteria,
        UpdateNumber = test.UpdateNumber,
        DevelopEnvironment = test.DevelopEnvironment,
    };
}
