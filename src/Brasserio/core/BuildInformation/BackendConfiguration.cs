namespace Brasserio.Packages.BuildInformation;

/// <summary>Which backend environment a build talks to.</summary>
public enum BackendConfiguration
{
    Experimental = 0,
    Development = 1,
    Production = 2,
}
