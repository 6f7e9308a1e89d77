/*
 * Hands out the idle customer point figures for debugging, logged or as CSV.
 */
namespace Brasserio.Features.Idle;

public interface IDebugIdleCustomerPointProvider
{
    void LogDebugInfo();
    string ToCsvString();
}
