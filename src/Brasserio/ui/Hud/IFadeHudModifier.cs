/*
 * Adds the commands that fade the HUD to the read-only state of IFadeHudProvider.
 */
namespace Brasserio.Features.Hud;

public interface IFadeHudModifier : IFadeHudProvider
{
    void FadeOut();
    void FadeIn();
}
