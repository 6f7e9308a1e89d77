/*
 * Hands out the idle cash figures for debugging, logged or as CSV.
 */
namespace Brasserio.Features.Idle;

public interface IDebugIdleCashProvider
{
    void LogDebugInfo();
    string ToCsvString();
}
