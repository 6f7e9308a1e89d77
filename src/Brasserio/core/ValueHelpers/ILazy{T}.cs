/*
 * Offers a value on demand; Initialize lets a caller compute it ahead of the first read.
 */
namespace Brasserio.Packages.ValueHelpers;

public interface ILazy<T>
{
    T Value { get; }
    T Initialize();
}
