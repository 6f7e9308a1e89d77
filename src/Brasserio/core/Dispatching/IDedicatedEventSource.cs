/*
 * The subscribing side of a one-type bus; IDedicatedEventBus adds Publish to it.
 */
using R3;

namespace Brasserio.Packages.Dispatching;

public interface IDedicatedEventSource<T>
{
    Observable<T> OnEvent { get; }
}
