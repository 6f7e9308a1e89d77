/*
 * Joins a chest's contents with the item's write operations, so opening can deduct a unit and read
 * the type from one object.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.Chests;

public interface IChestGameItemModifier : IChestGameItemProvider, IGameItemModifier;
