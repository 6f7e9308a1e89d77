using System.Collections;

namespace Brasserio.Engine.Ui;

/// <summary>A node's children, in drawing order. Adding one moves it under the node, so a view can be written as one tree.</summary>
public sealed class UiChildren : IReadOnlyList<UiNode>
{
    private readonly UiNode _owner;
    private readonly List<UiNode> _list;

    internal UiChildren(UiNode owner, List<UiNode> list)
    {
        _owner = owner;
        _list = list;
    }

    public int Count => _list.Count;
    public UiNode this[int index] => _list[index];

    public void Add(UiNode child) => _owner.Add(child);

    /// <summary>A struct enumerator, so walking the tree each frame allocates nothing.</summary>
    public List<UiNode>.Enumerator GetEnumerator() => _list.GetEnumerator();

    IEnumerator<UiNode> IEnumerable<UiNode>.GetEnumerator() => _list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => _list.GetEnumerator();
}
