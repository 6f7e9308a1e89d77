/*
 * Declares creation from four run-time arguments, contravariant in each one.
 */
namespace Brasserio.Packages.Injection;

public interface IFactory<in TA, in TB, in TC, in TD, out T>
{
    T Create(TA a, TB b, TC c, TD d);
}
