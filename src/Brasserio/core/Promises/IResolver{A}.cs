/*
 * Fixes the resolver's reason type to Exception and adds no members.
 */
namespace Brasserio.Packages.Promises;

public interface IResolver<A> : IResolver<A, Exception>
{
}
