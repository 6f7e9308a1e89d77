using Brasserio.Features.PlayerVisits;

namespace Brasserio.Services.Backend.Profiles;

/// <summary>The ratings the player gives visited players, kept pending in the savegame until the backend has them.</summary>
public interface IPlayerRatingBackendService
{
    void AddPlayerRating(string playFabId, PlayerRatingType previousRating, PlayerRatingType newRating);

    /// <summary>Sends the next ten when the backend is usable and no call is on its way; true when it sent.</summary>
    bool TryProcessQueue();
}
