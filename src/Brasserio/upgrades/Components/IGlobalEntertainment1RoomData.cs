/*
 * Gives the first entertainment room's per-restaurant data its own type, adding no members.
 */
namespace Brasserio.Features.Components.Data;

public interface IGlobalEntertainment1RoomData : IGlobalUpgradeableComponentsData;
