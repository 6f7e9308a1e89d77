using R3;

namespace Brasserio.Features.Hud;

/// <summary>Whether the HUD is faded out; not stored, so a new game scope starts with the HUD shown.</summary>
public sealed class FadeHudModel : IFadeHudModifier, IDisposable
{
    private readonly ReactiveProperty<bool> _isHudFadedOut = new(false);

    public ReadOnlyReactiveProperty<bool> IsHudFadedOut => _isHudFadedOut;

    public void FadeOut() => _isHudFadedOut.Value = true;
    public void FadeIn() => _isHudFadedOut.Value = false;

    public void Dispose() => _isHudFadedOut.Dispose();
}
