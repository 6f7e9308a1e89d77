using Brasserio.Engine.Ui;

namespace Brasserio.Services.Ui;

/// <summary>One scope's node in a layer of the interface; it goes, with everything under it, when the scope ends.</summary>
public sealed class ScopeUiLayer(UiNode node) : IDisposable
{
    public UiNode Node { get; } = node;

    public void Dispose()
    {
        if (!Node.IsDestroyed) Node.Destroy();
    }
}
