using System.Collections;
using R3;

namespace Brasserio.Packages.Dispatching;

/// <summary>The only source of per-frame work and of the application's pause, resume and quit.</summary>
public interface IDispatcher
{
    /// <summary>Steps the routine once now and then once per frame update until it ends; disposing stops it.</summary>
    IDisposable StartCoroutine(IEnumerator routine);

    /// <summary>True when the application goes to the background, false when it returns.</summary>
    Observable<bool> OnApplicationPause();
    Observable<Unit> OnApplicationPauseEnter();
    Observable<Unit> OnApplicationPauseLeave();
    Observable<Unit> OnApplicationQuit();

    Observable<Unit> EveryUpdate { get; }

    /// <summary>
    /// Steps the item once each frame update, after the update's subscribers, until it returns false. An item registered
    /// during the update is first stepped in that frame. Keeping one item for many runs costs no subscription each run.
    /// </summary>
    void Register(IFrameRunnerWorkItem item);
    Observable<Unit> EveryLateUpdate { get; }
    Observable<Unit> EveryFixedUpdate { get; }
}
