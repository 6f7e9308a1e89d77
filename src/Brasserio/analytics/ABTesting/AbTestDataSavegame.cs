/*
 * Stores one test as plain fields, which AbTestDataCollectionPersistence fills in ToRecord and
 * reads back in ToConfiguration.
 */
using Brasserio.Features.ABTestingFeatures;

namespace Brasserio.Features.ABTesting.Persistence;

/// <summary>One stored A/B test, in its stored member order.</summary>
public sealed class AbTestDataSavegame
{
    public string Name = string.Empty;
    public string Group = string.Empty;
    public string? Segment;
    public DateTime SampleStartDate = DateTime.MinValue;
    public DateTime SampleEndDate = DateTime.MinValue;
    public DateTime StartDate = DateTime.MinValue;
    public bool StartImmediately;
    public DateTime EndDate = DateTime.MinValue;
    public bool DisableFeatureOnEnd;

    /// <summary>The test names a feature and carries its switch.</summary>
    public bool ContainsFeatureData;

    /// <summary>
    /// Dummy also stands for a missing or unknown feature name, so read this together with
    /// ContainsFeatureData.
    /// </summary>
    public AbTestFeatureType Feature;
    /// <summary>
    /// False can also mean that the test carried no switch; ContainsFeatureData tells the two
    /// apart.
    /// </summary>
    public bool FeatureEnabled;
    public string? FeaturePayload;
    public string? MainResponse;
    public string? TargetResponseValue;
    public string? TargetSampleSize;
    public string? SignificanceCriteria;
    public int UpdateNumber;
    public DateTime TimeOfArrival = DateTime.MinValue;
    public bool DevelopEnvironment;
    public bool FromLumeo;
}
