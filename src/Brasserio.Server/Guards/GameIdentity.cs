using System.Security.Cryptography;
using System.Text;

namespace Brasserio.Server.Guards;

/// <summary>The one game this server serves: the id its paths name and the API keys its builds send.</summary>
public sealed class GameIdentity(string gameId, IReadOnlyList<string> apiKeys)
{
    public const string RouteValue = "gameId";

    private readonly byte[][] _keys = [.. apiKeys.Select(Encoding.UTF8.GetBytes)];

    public string GameId => gameId;

    // Compared in constant time, so the answer's timing tells nothing of a key.
    public bool HoldsApiKey(string presented)
    {
        var bytes = Encoding.UTF8.GetBytes(presented);
        var held = false;
        foreach (var key in _keys) held |= CryptographicOperations.FixedTimeEquals(bytes, key);
        return held;
    }
}
