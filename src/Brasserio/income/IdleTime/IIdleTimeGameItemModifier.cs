/*
 * Joins an extension item's seconds with item changes and an on/off switch.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.IdleTime;

public interface IIdleTimeGameItemModifier : IIdleTimeGameItemProvider, IGameItemModifier, ITogglableFeature
{
}
