/*
 * Gives the third entertainment room's per-restaurant data its own type, adding no members.
 */
namespace Brasserio.Features.Components.Data;

public interface IGlobalEntertainment3RoomData : IGlobalUpgradeableComponentsData;
