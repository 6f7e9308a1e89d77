using Brasserio.Engine.Ui;

namespace Brasserio.Features.WorldView;

/// <summary>
/// The interface that sits in the restaurant's world (the cash jar, floating amounts): one canvas per game scope,
/// which the game scene puts into its interface root. It goes with the scope.
/// </summary>
public sealed class WorldUiLayer : IDisposable
{
    /// <summary>Above the world, below the HUD and panels.</summary>
    public const int SortOrder = 10;

    public UiCanvas Canvas { get; } = new("WorldUi", SortOrder);

    public void Dispose() => Canvas.Destroy();
}
