/*
 * Gives the cleaning room's per-restaurant data its own type, adding no members.
 */
namespace Brasserio.Features.Components.Data;

public interface IGlobalCleaningRoomData : IGlobalUpgradeableComponentsData;
