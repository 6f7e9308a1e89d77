namespace Brasserio.Packages.BuildInformation;

/// <summary>The facts of one loaded version record, for readers that are handed a record instead of the shared one.</summary>
internal interface ICurrentVersionRecord
{
    string BundleIdentifier { get; }
    string Version { get; }
    int BuildNumber { get; }
    BackendConfiguration BackendConfiguration { get; }
}
