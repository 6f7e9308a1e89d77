using Brasserio.Features.Buttons;

namespace Brasserio.Features.InputInterception;

/// <summary>Something shown over the screen that the next tap elsewhere closes.</summary>
public interface IInputBlocker
{
    /// <summary>A button of its own that also closes it, or none.</summary>
    IButton? CloseButton { get; }

    void OnInterceptorClosed();
}
