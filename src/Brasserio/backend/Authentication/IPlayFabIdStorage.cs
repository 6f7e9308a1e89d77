using Brasserio.Packages.Optionals;

namespace Brasserio.Services.Authentication;

/// <summary>The PlayFab player id the last login gave, kept on the device between runs.</summary>
public interface IPlayFabIdStorage
{
    void Store(string playFabId);

    /// <summary>The stored id; absent before the first login.</summary>
    IOptional<string> Get();
}
