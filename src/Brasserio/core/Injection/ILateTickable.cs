/*
 * Declares a late-tick callback, separate from ITickable so either stands alone.
 */
namespace Brasserio.Packages.Injection;

public interface ILateTickable
{
    void LateTick();
}
