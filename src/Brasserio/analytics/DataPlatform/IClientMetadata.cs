/*
 * Declares the player and build ids for envelope metadata; all are non-nullable strings, so null
 * is no valid way to report a missing one.
 */
namespace Brasserio.Features.DataPlatform;

/// <summary>Who plays: the game's ids and version.</summary>
public interface IClientMetadata : IMetadata
{
    string PlayFabId { get; }
    string OrlundId { get; }
    string SavegameId { get; }
    string GooglePlayId { get; }
    string AppleGameCenterId { get; }
    string FacebookId { get; }
    string AppId { get; }
    string AppBuildNumber { get; }
    string BuildHash { get; }
    string MobileAdvertiserId { get; }
}
