using R3;

namespace Brasserio.Packages.Lumeo;

/// <summary>What the A/B test client needs to know of the game.</summary>
public interface ILumeoInfoProvider
{
    /// <summary>Null while the PlayFab login has no player id.</summary>
    ReadOnlyReactiveProperty<string?> CurrentPlayFabId { get; }

    ReadOnlyReactiveProperty<int> CurrentSessionCount { get; }

    string ClientVersion { get; }

    /// <summary>The game's identifier at the service.</summary>
    string GameId { get; }
}
