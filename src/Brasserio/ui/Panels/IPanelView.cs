using R3;

namespace Brasserio.Features.Panels;

/// <summary>What the panel stack needs of a panel's view.</summary>
public interface IPanelView
{
    /// <summary>Taps on the close button or the dimmed background; none when the panel has neither.</summary>
    Observable<Unit>? OnCloseButton { get; }

    Observable<bool> OnVisibleChanged { get; }

    /// <summary>
    /// Hides the view. Instantly: at once, and the callback is not used. Otherwise it may animate and calls
    /// the callback once hidden; a view already animating out ignores a further request.
    /// </summary>
    void Close(bool instantly = false, Action? closeCallBack = null);

    /// <summary>Shows the view at once; an opening animation may follow.</summary>
    void Open();

    bool Visible { get; }

    /// <summary>The view's objects are gone; it can no longer be shown.</summary>
    bool IsDestroyed { get; }
}
