namespace Brasserio.Packages.Network;

/// <summary>How the device could reach a network, as the machine reports it.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    ReachableByCarrierData = 1,
    ReachableByLocalNetwork = 2,
}
