using Brasserio.Packages.BuildInformation;

namespace Brasserio.Tests.Migrations;

/// <summary>A build that talks to the backend the test chooses, a development build or not; the rest is fixed.</summary>
public sealed class BackendBuildInfo(bool isDevelopmentBackend, bool isDebugBuild = false) : IBuildInfoProvider
{
    public bool IsDebugBuild => isDebugBuild;
    public string Version => "1.0";
    public int BuildNumber => 1;
    public string BundleIdentifier => "brasserio";
    public BackendConfiguration BackendConfiguration => isDevelopmentBackend ? BackendConfiguration.Development : BackendConfiguration.Production;
    public bool IsDevelopmentBackend => isDevelopmentBackend;
    public bool IsReleaseBackend => !isDevelopmentBackend;
    public RuntimePlatform Platform => default;
    public bool IsAndroid => false;
    public bool IsIos => false;
    public bool IsEditor => false;
}
