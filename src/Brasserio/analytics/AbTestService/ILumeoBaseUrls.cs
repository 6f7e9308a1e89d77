namespace Brasserio.Packages.Lumeo;

/// <summary>Where the A/B test service's production and staging hosts are, each ending in "/api/sampler"; read when a request is made.</summary>
public interface ILumeoBaseUrls
{
    string Production { get; }

    string Staging { get; }
}
