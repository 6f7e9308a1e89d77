using Brasserio.Engine.Ui;
using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Packages.UiComponents;

/// <summary>
/// Keeps a node last among its siblings, or at a fixed index, however many siblings come and go: it checks
/// the parent's child count every frame and puts the node back whenever the count changes.
/// </summary>
public sealed class ForceSiblingIndex : IDisposable
{
    private readonly UiNode _target;
    private readonly bool _forceLast;
    private readonly int _fixedIndex;
    private readonly IDisposable _subscription;

    public ForceSiblingIndex(UiNode target, IDispatcher dispatcher, bool forceLast, int fixedIndex = 0)
    {
        _target = target ?? throw new ArgumentNullException(nameof(target));
        ArgumentNullException.ThrowIfNull(dispatcher);
        _forceLast = forceLast;
        _fixedIndex = fixedIndex;
        _subscription = dispatcher.EveryUpdate
            .Select(_ => _target.Parent?.Children.Count ?? 0)
            .DistinctUntilChanged()
            .Subscribe(_ => SetIndex());
        _target.Destroyed += _ => Dispose();
    }

    public void SetIndex()
    {
        if (_forceLast) _target.SetAsLastSibling();
        else _target.SetSiblingIndex(_fixedIndex);
    }

    public void Dispose() => _subscription.Dispose();
}
