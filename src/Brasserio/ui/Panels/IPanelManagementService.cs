using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Panels;

/// <summary>The stack of open panels: opens and closes views and says what is open.</summary>
public interface IPanelManagementService
{
    void OpenPanel(IPanelView view, bool closeTopMostPanel);

    void ClosePanel(IPanelView view, bool instantly = false);

    void CloseAllPanels();

    /// <summary>Asks the top-most view to close and returns it; callers make sure a panel is open.</summary>
    IPanelView CloseTopMostPanel(bool instantly = false, Action? callBack = null);

    IReadOnlyReactiveStack<IPanelView> OpenPanelViews { get; }

    ReadOnlyReactiveProperty<bool> IsAnyPanelOpen { get; }

    /// <summary>The view's class, after it was pushed and before it is told to open.</summary>
    Observable<Type> OnPanelOpened { get; }

    /// <summary>The view's class, as the stack asks a view to close: at once, or as its close animation begins.</summary>
    Observable<Type> OnPanelClosing { get; }

    /// <summary>The view's class, whenever a view leaves the stack.</summary>
    Observable<Type> OnPanelClosed { get; }

    /// <summary>True when an open view is of one of the types or derived from one.</summary>
    bool IsPanelOpen(params Type[] types);
}
