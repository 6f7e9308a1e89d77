/*
 * Adds the switch for the override to the read-only state of IProfitHudProvider.
 */
namespace Brasserio.Features.Hud;

public interface IProfitHudModifier : IProfitHudProvider
{
    void SetUseOverride(bool useOverride);
}
