/*
 * Gives the power generation's per-restaurant data its own type, adding no members.
 */
namespace Brasserio.Features.Components.Data;

public interface IGlobalPowerGenerationData : IGlobalUpgradeableComponentsData;
