namespace Brasserio.Services.Halvard;

/// <summary>The secret with which this installation acts for its player: what proves a call's player id is its own.</summary>
public interface IPlayerSecretStorage
{
    /// <summary>Empty before the installation got one.</summary>
    string Get();

    void Store(string secret);
}
