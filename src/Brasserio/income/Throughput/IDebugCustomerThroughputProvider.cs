/*
 * Gives debugging tools the current throughput figures, as a log dump or as semicolon-separated
 * text.
 */
namespace Brasserio.Features.Throughput;

public interface IDebugCustomerThroughputProvider
{
    void LogDebugInfo();
    string ToCsvString();
}
