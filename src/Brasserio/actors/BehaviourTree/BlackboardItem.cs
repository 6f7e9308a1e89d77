namespace Brasserio.Packages.BehaviourTree;

/// <summary>One slot of an actor's blackboard, through which the nodes of its tree hand a value on.</summary>
public sealed class BlackboardItem<T> where T : class
{
    private T? _item;

    public void Store(T? item) => _item = item;

    public T? View() => _item;

    /// <summary>The value, and the slot is empty afterwards.</summary>
    public T? Consume()
    {
        var item = _item;
        _item = null;
        return item;
    }
}
