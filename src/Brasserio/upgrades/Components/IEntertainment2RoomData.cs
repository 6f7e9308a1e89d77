/*
 * Gives the second entertainment room's component data its own type, adding no members.
 */
namespace Brasserio.Features.Components.Data;

public interface IEntertainment2RoomData : IUpgradeableComponentsData;
