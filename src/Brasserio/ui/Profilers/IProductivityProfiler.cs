namespace Brasserio.Features.Profilers;

public interface IProductivityProfiler
{
    /// <summary>A header line, then one row per game day, fields separated by ";".</summary>
    string ToCsvString();

    void LogStatistics();
}
