/*
 * Declares creation from three run-time arguments, covariant in the result.
 */
namespace Brasserio.Packages.Injection;

public interface IFactory<in TA, in TB, in TC, out T>
{
    T Create(TA a, TB b, TC c);
}
