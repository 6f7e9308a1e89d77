/*
 * Adds pushing and popping to the observable, read-only view of a stack.
 */
namespace Brasserio.Packages.Reactive;

public interface IReactiveStack<T> : IReadOnlyReactiveStack<T>
{
    void Push(T entry);
    T Pop();
}
