namespace Brasserio.Packages.Network;

/// <summary>The machine's current reachability; cheap enough to read every frame.</summary>
public interface INetworkReachabilityProbe
{
    NetworkReachability Current { get; }
}
