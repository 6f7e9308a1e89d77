/*
 * Makes each lifecycle already attached to the parent it is given.
 */
using Brasserio.Packages.Disposers;

namespace Brasserio.Packages.Lifecycle;

public sealed class CustomLifecycleFactory : ICustomLifecycleFactory
{
    public ICustomLifecycle Create(IDisposer parent) => CustomLifecycle.Create(parent);
}
