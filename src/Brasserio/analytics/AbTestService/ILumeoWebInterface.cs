/*
 * Builds the request addresses; the flag selects the production host even in development builds.
 */
namespace Brasserio.Packages.Lumeo;

/// <summary>The A/B test service's addresses.</summary>
public interface ILumeoWebInterface
{
    string SamplingUrl(bool forceProductionBackend);

    string GetConfigUrl(string abTestName, string abTestGroup, bool forceProductionBackend);
}
