/*
 * Gives the kitchen's component data its own type, adding no members.
 */
namespace Brasserio.Features.Components.Data;

public interface IKitchenData : IUpgradeableComponentsData;
