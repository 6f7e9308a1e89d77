using Brasserio.Features.GameTime.Config;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.GameTime;

/// <summary>Lights the view for the clock's phase, the current one at once and then every new one.</summary>
public sealed class GameTimeController : AbstractDisposableFeature
{
    public GameTimeController(IGameTimeProvider gameTime, GameTimePhaseConfig config, IGameTimePhaseView view)
    {
        gameTime.Phase.Subscribe(phase =>
        {
            var item = config.Items.FirstOrDefault(i => i.Phase == phase)
                       ?? throw new InvalidOperationException($"The game time lighting has no item for the phase {phase}");
            view.LightIntensity = item.LightIntensity;
            view.LightColor = item.LightColor;
        }).AddTo(Disposer);
    }
}
