/*
 * Sets the stored idle seconds by hand, as if spent offline.
 */
namespace Brasserio.Features.IdleTime;

public interface IDebugIdleTimeProvider
{
    void SetIdleSeconds(long seconds);
}
