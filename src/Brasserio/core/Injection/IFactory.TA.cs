/*
 * Declares creation from one run-time argument, supplied at each call.
 */
namespace Brasserio.Packages.Injection;

public interface IFactory<in TA, out T>
{
    T Create(TA a);
}
