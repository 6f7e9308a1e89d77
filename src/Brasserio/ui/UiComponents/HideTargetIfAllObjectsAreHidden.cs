using Brasserio.Engine.Ui;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.UiComponents;

/// <summary>
/// Keeps a target (a list's header, a frame) shown while any of the watched nodes is shown itself, checked once a
/// frame, and hides it in the frame after the last one went.
/// </summary>
public sealed class HideTargetIfAllObjectsAreHidden
{
    private readonly UiNode _target;
    private readonly IReadOnlyList<UiNode> _objectsToListenTo;
    private readonly SerialDisposable _subDisposable = new();

    public HideTargetIfAllObjectsAreHidden(UiNode target, IReadOnlyList<UiNode> objectsToListenTo)
    {
        _target = target;
        _objectsToListenTo = objectsToListenTo;
        // The target going away ends the watch.
        _target.Destroyed += _ => _subDisposable.Dispose();
    }

    public void Inject(IDisposer disposer, FrameProvider frames)
    {
        _subDisposable.Disposable = Observable.EveryUpdate(frames).Subscribe(this, static (_, self) => self.Refresh());
        _subDisposable.AddTo(disposer);
    }

    private void Refresh()
    {
        var anyShown = false;
        for (var i = 0; i < _objectsToListenTo.Count && !anyShown; i++) anyShown = _objectsToListenTo[i].Active;
        _target.Active = anyShown;
    }
}
