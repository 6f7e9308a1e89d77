namespace Brasserio.Packages.BuildInformation;

/// <summary>A developer override that makes any build behave as if it used the production backend.</summary>
public interface ICheatBackendInfoUpdater
{
    bool ForceProduction { get; set; }
}
