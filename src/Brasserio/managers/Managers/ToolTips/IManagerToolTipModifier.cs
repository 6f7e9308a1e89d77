/*
 * Adds writing to the tooltip's values, so readers can be given the provider alone.
 */
namespace Brasserio.Features.Managers.ToolTips;

public interface IManagerToolTipModifier<T> : IManagerToolTipProvider<T> where T : struct, Enum
{
    void UpdateValues(T effect, double seconds, double factor);
}
