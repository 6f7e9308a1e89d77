/*
 * Shifts the UTC and client clocks separately; in DebugTimeService each call replaces the previous
 * offset.
 */
namespace Brasserio.Services.Time;

public interface IDebugTimeService
{
    void SetUtcOffset(double offsetSeconds);
    void SetClientOffset(double offsetSeconds);
}
