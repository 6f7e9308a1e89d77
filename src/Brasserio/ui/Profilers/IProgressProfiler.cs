namespace Brasserio.Features.Profilers;

public interface IProgressProfiler
{
    /// <summary>A header line, then one row per notable step, fields separated by ";".</summary>
    string ToCsvString();

    void LogStatistics();
}
