/*
 * Passes the id through to a single preference property and reads an unset one back as an absent
 * optional.
 */
using Brasserio.Packages.Optionals;
using Brasserio.Services.Preferences;

namespace Brasserio.Services.Authentication;

/// <summary>Keeps the PlayFab player id in the device preferences.</summary>
public sealed class AuthIdStorageService : IPlayFabIdStorage
{
    private readonly IPlayerPrefs _playerPrefs;

    public AuthIdStorageService(IPlayerPrefs playerPrefs) => _playerPrefs = playerPrefs;

    public void Store(string playFabId) => _playerPrefs.LastKnownPlayFabId = playFabId;

    public IOptional<string> Get()
    {
        var id = _playerPrefs.LastKnownPlayFabId;
        // Null and empty both count as no id, so a present optional holds at least one character.
        return string.IsNullOrEmpty(id) ? Optional.Empty<string>() : Optional.Of(id);
    }
}
