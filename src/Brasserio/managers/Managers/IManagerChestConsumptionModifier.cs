/*
 * Adds nothing to the game item consumption contract except a distinct type to inject.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.Managers;

public interface IManagerChestConsumptionModifier : IGameItemConsumptionModifier;
