/*
 * Gives the second entertainment room's per-restaurant data its own type, adding no members.
 */
namespace Brasserio.Features.Components.Data;

public interface IGlobalEntertainment2RoomData : IGlobalUpgradeableComponentsData;
