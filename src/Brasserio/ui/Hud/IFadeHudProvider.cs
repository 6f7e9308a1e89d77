using R3;

namespace Brasserio.Features.Hud;

public interface IFadeHudProvider
{
    /// <summary>True while the HUD is faded out (the area management panel is open).</summary>
    ReadOnlyReactiveProperty<bool> IsHudFadedOut { get; }
}
