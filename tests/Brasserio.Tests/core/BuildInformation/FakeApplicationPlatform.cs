/*
 * Stands in for the application platform with settable values, so a test can choose platform,
 * version and build type; it starts as a debug build on Linux.
 */
using Brasserio.Packages.BuildInformation;

namespace Brasserio.Tests.Core.BuildInformation;

internal sealed class FakeApplicationPlatform : IApplicationPlatform
{
    public bool IsDebugBuild { get; set; } = true;
    public string Version { get; set; } = "3.2.1";
    public string Identifier { get; set; } = "com.example.restaurant";
    public RuntimePlatform Platform { get; set; } = RuntimePlatform.Linux;
    public bool IsEditor { get; set; }
}
