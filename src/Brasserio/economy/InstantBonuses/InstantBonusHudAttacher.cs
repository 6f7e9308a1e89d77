using Brasserio.Features.WorldView;

namespace Brasserio.Features.InstantBonuses;

/// <summary>
/// Puts the instant bonus layer into the game scope's world interface, which the game scene shows above the
/// restaurant and below the HUD and the panels; it goes with the scope.
/// </summary>
public sealed class InstantBonusHudAttacher
{
    /// <param name="world">The game scope's world interface; without one (a test's own tree) the layer is left to whoever shows it.</param>
    public InstantBonusHudAttacher(InstantBonusLayerView view, WorldUiLayer? world = null)
    {
        if (world is null) return;
        view.Stretch();
        world.Canvas.Add(view);
    }
}
