using Brasserio.Engine.Preferences;

namespace Brasserio.Services.Halvard;

/// <summary>Keeps the player secret sealed in the data folder's protected store, never in the plain preferences.</summary>
public sealed class PlayerSecretStorage(ProtectedStore store) : IPlayerSecretStorage
{
    public const string StoreKey = "OrlundGames.Halvard.PlayerSecret";

    public string Get() => store.Get(StoreKey);

    public void Store(string secret) => store.Set(StoreKey, secret);
}
