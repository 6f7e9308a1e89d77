/*
 * Declares creation from two run-time arguments, passed in declared order.
 */
namespace Brasserio.Packages.Injection;

public interface IFactory<in TA, in TB, out T>
{
    T Create(TA a, TB b);
}
