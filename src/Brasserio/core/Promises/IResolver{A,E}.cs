/*
 * Settles a promise from the producing side, with a value or a reason.
 */
namespace Brasserio.Packages.Promises;

public interface IResolver<A, E>
{
    void Resolve(A value);
    void Reject(E reason);
}
