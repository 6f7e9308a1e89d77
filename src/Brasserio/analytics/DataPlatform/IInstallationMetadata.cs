namespace Brasserio.Features.DataPlatform;

/// <summary>The installation's own record: when and with which version it was installed, and where it is played.</summary>
public interface IInstallationMetadata : IMetadata
{
    /// <summary>The first country ever looked up; it stays for good.</summary>
    string CountryCode { get; set; }
    string CurrentCountryCode { get; set; }
    /// <summary>When the country lookup last answered, with a country or without one.</summary>
    DateTime? LastCountryCodeUpdateTime { get; set; }
    DateTime? InstallTime { get; set; }
    DateTime? FirstInstallTime { get; }
    string VersionAtInstall { get; set; }
    string? VersionAtFirstInstall { get; }
}
