using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Hud;

/// <summary>Fades the HUD out and in as the fade model says; the model replays its value, so a new HUD fades in once.</summary>
public sealed class FadeHudController : AbstractDisposableFeature
{
    public FadeHudController(FadeHudView view, IFadeHudProvider fade)
    {
        fade.IsHudFadedOut.Subscribe(fadedOut =>
        {
            if (fadedOut) view.FadeOut();
            else view.FadeIn();
        }).AddTo(Disposer);
    }
}
