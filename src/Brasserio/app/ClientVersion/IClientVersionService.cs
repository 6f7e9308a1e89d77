namespace Brasserio.Services.ClientVersion;

public interface IClientVersionService
{
    /// <summary>The build's version text.</summary>
    string Version { get; }

    /// <summary>The build number as decimal text.</summary>
    string Build { get; }

    /// <summary>The version line: version and build, backend and cloud-script revision, the player's ids and spender mark.</summary>
    string CompleteInfoFormatted { get; }
}
