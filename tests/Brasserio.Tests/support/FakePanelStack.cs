/*
 * Stands in for the panel service, with subjects a test pushes panel types through and an open
 * state it sets by hand. The open flag, the three event streams and OpenTypes are independent, so
 * a test must set each one its subject reads.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>A panel stack whose open flag and closed panels the test sets; it opens and closes nothing itself.</summary>
public sealed class FakePanelStack : IPanelManagementService
{
    public ReactiveProperty<bool> Open { get; } = new(false);
    public Subject<Type> Closed { get; } = new();
    public Subject<Type> Opened { get; } = new();
    public ReadOnlyReactiveProperty<bool> IsAnyPanelOpen => Open;
    /// <summary>
    /// Throws, like the other commands and OpenPanelViews, so code that tries to move panels itself
    /// is noticed.
    /// </summary>
    public void OpenPanel(IPanelView view, bool closeTopMostPanel) => throw new NotSupportedException();
    public void ClosePanel(IPanelView view, bool instantly = false) => throw new NotSupportedException();
    public void CloseAllPanels() => throw new NotSupportedException();
    public IPanelView CloseTopMostPanel(bool instantly = false, Action? callBack = null) => throw new NotSupportedException();
    public IReadOnlyReactiveStack<IPanelView> OpenPanelViews => throw new NotSupportedException();
    public Observable<Type> OnPanelOpened => Opened;
    public Subject<Type> Closing { get; } = new();
    public Observable<Type> OnPanelClosing => Closing;
    public Observable<Type> OnPanelClosed => Closed;
    /// <summary>The panel types the test says are open.</summary>
    public HashSet<Type> OpenTypes { get; } = new();
    /// <summary>
    /// An open type also matches when asked for by a base class or interface. With no types given,
    /// the answer is false.
    /// </summary>
    public bool IsPanelOpen(params Type[] types) => OpenTypes.Any(open => types.Any(open.IsAssignableTo));
}
