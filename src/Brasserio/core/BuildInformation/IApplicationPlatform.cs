namespace Brasserio.Packages.BuildInformation;

/// <summary>What the machine reports about the running application.</summary>
public interface IApplicationPlatform
{
    bool IsDebugBuild { get; }

    /// <summary>The application's own version, as the platform reports it.</summary>
    string Version { get; }

    /// <summary>The application's identifier, as the platform reports it.</summary>
    string Identifier { get; }

    RuntimePlatform Platform { get; }

    /// <summary>Running inside a development editor rather than as the built game.</summary>
    bool IsEditor { get; }
}
