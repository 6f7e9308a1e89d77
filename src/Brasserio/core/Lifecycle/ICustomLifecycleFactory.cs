/*
 * Supplies lifecycles bound to a parent without naming their class.
 */
using Brasserio.Packages.Disposers;

namespace Brasserio.Packages.Lifecycle;

public interface ICustomLifecycleFactory
{
    ICustomLifecycle Create(IDisposer parent);
}
