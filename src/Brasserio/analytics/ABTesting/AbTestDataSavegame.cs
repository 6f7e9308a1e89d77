namespace Brasserio.Features.ABTesting.Persistence;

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
}
