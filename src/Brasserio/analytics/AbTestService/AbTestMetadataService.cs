using Brasserio.Features.DataPlatform;
using Brasserio.Packages.Lumeo.Internal;

namespace Brasserio.Packages.Lumeo;

/// <summary>The envelope's A/B test record: the active test of the latest game scope, or none.</summary>
public sealed class AbTestMetadataService : IAbTestMetadataService, IAbTestMetadataServiceUpdater
{
    // Set on the main thread, read by the analytics pipeline's threads.
    private volatile IActiveAbTestModel? _model;

    public IActiveAbTestModel ActiveAbTestModel
    {
        set => _model = value;
    }

    public object? CurrentAbTestMetadata => _model?.ActiveAbTest.CurrentValue is { } test ? AbTestMetadata.FromDto(test) : null;
}
