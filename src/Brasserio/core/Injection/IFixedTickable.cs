/*
 * Declares a fixed-tick callback that receives no elapsed time or state.
 */
namespace Brasserio.Packages.Injection;

public interface IFixedTickable
{
    void FixedTick();
}
