/*
 * Gives the fourth entertainment room's per-restaurant data its own type, adding no members.
 */
namespace Brasserio.Features.Components.Data;

public interface IGlobalEntertainment4RoomData : IGlobalUpgradeableComponentsData;
