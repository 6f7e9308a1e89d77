namespace Brasserio.Packages.BuildInformation;

/// <summary>The operating system the game runs on.</summary>
public enum RuntimePlatform
{
    Unknown = 0,
    Windows = 1,
    MacOS = 2,
    Linux = 3,
    Android = 4,
    Ios = 5,
}
