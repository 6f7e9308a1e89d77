/*
 * Gives the kitchen's per-restaurant data its own type, adding no members.
 */
namespace Brasserio.Features.Components.Data;

public interface IGlobalKitchenData : IGlobalUpgradeableComponentsData;
