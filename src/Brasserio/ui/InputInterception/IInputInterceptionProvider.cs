namespace Brasserio.Features.InputInterception;

public interface IInputInterceptionProvider
{
    /// <summary>
    /// Shows the full-screen catcher for the blocker; the next tap on it (or on the blocker's close button) hides it
    /// and tells the blocker. Opening for another blocker replaces this one without telling it.
    /// </summary>
    void Open(IInputBlocker blocker);
}
