/*
 * Passes frame, pause and quit calls straight to a FrameDispatcher and holds a root scope built
 * from that dispatcher and the caller's clock. Drawing does nothing.
 */
using Brasserio.Engine;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;

namespace Brasserio.Tests.App.SavegameSystem;

/// <summary>A bare project scope and frame dispatcher, for tests that build the savegame scopes themselves.</summary>
public sealed class TestFrameHost : IFrameHandler, IDisposable
{
    public TestFrameHost(TimeProvider clock)
    {
        Dispatcher = new FrameDispatcher();
        ProjectScope = Scope.CreateRoot(DisposerType.Project, new DispatchingInstaller(clock, Dispatcher));
    }

    public FrameDispatcher Dispatcher { get; }
    public Scope ProjectScope { get; }

    public void Update(FrameTime time) => Dispatcher.RunUpdate(time);
    public void LateUpdate(FrameTime time) => Dispatcher.RunLateUpdate(time);
    public void FixedUpdate(FrameTime time) => Dispatcher.RunFixedUpdate(time);
    public void Draw(IDrawContext draw) { }
    public bool OnBackPressed() => false;
    public void OnApplicationPause(bool paused) => Dispatcher.SetApplicationPaused(paused);

    /// <summary>
    /// Quits before disposing, so whatever reacts to the quit still finds the project scope and
    /// dispatcher alive.
    /// </summary>
    public void OnApplicationQuit()
    {
        Dispatcher.Quit();
        Dispose();
    }

    /// <summary>
    /// The scope goes first because its installer was given the dispatcher.
    /// </summary>
    public void Dispose()
    {
        ProjectScope.Dispose();
        Dispatcher.Dispose();
    }
}
