using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Packages.Lumeo;

/// <summary>For the debug options panel.</summary>
public interface ICheatLumeoPollingModel
{
    /// <summary>A sampling request now, active test or not; throws without a PlayFab id.</summary>
    void ForceLumeoCall();

    /// <summary>Stores the service's test of that name and group as if sampled, without an analytics event.</summary>
    IPromise<Unit> FakeLumeoSampling(string abTestName, string group, bool forceRelease);
}
