using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Engine.Scenes;

/// <summary>
/// Loads and unloads the game's scenes additively. A requested operation runs at the start of a later frame's
/// update, never inside the call, so whoever waits for it always resumes in a frame of its own. Loading a scene
/// builds its scope as a child of its parent scene's scope; unloading it disposes that scope (child scenes first).
/// </summary>
public sealed class SceneHost : ISceneLoader, IDisposable
{
    private readonly Dictionary<SceneIndex, SceneDefinition> _definitions;
    private readonly List<LoadedScene> _loaded = new();
    private readonly List<Operation> _pending = new();
    private readonly Subject<SceneEvent> _events = new();
    private readonly IDisposable _frames;
    private Scope? _root;
    private long _frame;
    private bool _disposed;

    public SceneHost(IDispatcher dispatcher, IEnumerable<SceneDefinition> definitions)
    {
        _definitions = definitions.ToDictionary(d => d.Index);
        _frames = dispatcher.EveryUpdate.Subscribe(_ => RunFrame());
    }

    /// <summary>Every finished load and unload, as it happens.</summary>
    public Observable<SceneEvent> Events => _events;

    public IReadOnlyList<SceneIndex> LoadedScenes => _loaded.Select(s => s.Index).ToList();

    /// <summary>The project scope, parent of every scene scope; set once it exists.</summary>
    public void AttachRoot(Scope projectScope) => _root = projectScope;

    public Scope Root => _root ?? throw new InvalidOperationException("The scene host has no project scope yet.");

    // Asked every frame: a loop, not a query that allocates its closure.
    public bool IsLoaded(SceneIndex scene)
    {
        foreach (var loaded in _loaded)
        {
            if (loaded.Index == scene) return true;
        }
        return false;
    }

    public Scope? ScopeOf(SceneIndex scene) => _loaded.FirstOrDefault(s => s.Index == scene)?.Scope;

    public Observable<Unit> LoadSceneAsync(SceneIndex scene) => Request(scene, load: true);

    public Observable<Unit> UnloadSceneAsync(SceneIndex scene) => Request(scene, load: false);

    public void Draw(IDrawContext draw)
    {
        foreach (var scene in _loaded.OrderBy(s => s.Definition.DrawOrder)) scene.View?.Draw(draw);
    }

    private Observable<Unit> Request(SceneIndex scene, bool load) =>
        Observable.Create<Unit>(observer =>
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            var operation = new Operation(scene, load, _frame, observer);
            _pending.Add(operation);
            return Disposable.Create(() => _pending.Remove(operation));
        });

    private void RunFrame()
    {
        _frame++;
        if (_pending.Count == 0) return;
        var due = _pending.Where(o => o.RequestedInFrame < _frame).ToList();
        foreach (var operation in due)
        {
            if (!_pending.Remove(operation)) continue; // cancelled by an earlier continuation this frame
            Result result;
            try
            {
                if (operation.Load) Load(operation.Scene);
                else Unload(operation.Scene);
                result = Result.Success;
            }
            catch (Exception failure)
            {
                SayFailed($"[Scenes] Could not {(operation.Load ? "load" : "unload")} the {operation.Scene} scene", failure);
                result = Result.Failure(failure);
            }
            if (result.IsSuccess) operation.Observer.OnNext(Unit.Default);
            operation.Observer.OnCompleted(result);
        }
    }

    private void Load(SceneIndex index)
    {
        if (!_definitions.TryGetValue(index, out var definition))
            throw new InvalidOperationException($"There is no {index} scene to load.");
        if (IsLoaded(index)) throw new InvalidOperationException($"The {index} scene is already loaded.");

        Scope? scope = null;
        if (definition.ScopeType is { } type)
        {
            var parent = ParentScope(definition);
            // The later phase waits for the host: a scene's first frame needs only the first.
            scope = parent.CreateChildFirstPhase(type, index.ToString(), definition.Installers(parent).ToArray());
        }
        ISceneView? view;
        try
        {
            view = definition.View(scope);
        }
        catch
        {
            scope?.Dispose();
            throw;
        }
        _loaded.Add(new LoadedScene(index, definition, scope, view));
        _events.OnNext(new SceneEvent(index, true, _frame));
    }

    /// <summary>Whether a loaded scene's scope has its later phase still to start.</summary>
    public bool HasLaterPhases
    {
        get
        {
            for (var i = 0; i < _loaded.Count; i++)
                if (_loaded[i].Scope is { HasLaterPhase: true }) return true;
            return false;
        }
    }

    /// <summary>Starts the later phase of every loaded scene's scope that has one, parents first.</summary>
    public void CompleteLaterPhases() => StepLaterPhases(int.MaxValue);

    /// <summary>
    /// Takes the loaded scenes' later phases on by at most <paramref name="steps"/> objects, parents first: a scene's
    /// waits for its parent's to be done.
    /// </summary>
    public void StepLaterPhases(int steps)
    {
        // What a later phase starts may ask for the rest (a panel it opens): the phase already under way goes on.
        if (_steppingLater) return;
        _steppingLater = true;
        try
        {
            StepLoadedLaterPhases(steps);
        }
        finally
        {
            _steppingLater = false;
        }
    }

    private bool _steppingLater;

    private void StepLoadedLaterPhases(int steps)
    {
        for (var i = 0; i < _loaded.Count; i++)
        {
            if (_loaded[i].Scope is not { HasLaterPhase: true } scope) continue;
            try
            {
                if (!scope.StepLater(steps)) return;
            }
            catch (Exception failure)
            {
                // The scene stays up with what its first phase built; the fault is a real one.
                SayFailed($"[Scenes] Could not finish building the {_loaded[i].Index} scene", failure);
            }
        }
    }

    private Scope ParentScope(SceneDefinition definition)
    {
        if (definition.Parent is not { } parent)
            return Root;
        return ScopeOf(parent) ?? throw new InvalidOperationException(
            $"The {definition.Index} scene needs the {parent} scene's scope, but that scene is not loaded.");
    }

    private void Unload(SceneIndex index)
    {
        var scene = _loaded.FirstOrDefault(s => s.Index == index)
            ?? throw new InvalidOperationException($"The {index} scene is not loaded.");
        // A child scene's scope would die with its parent's; unload it properly first so it leaves no view behind.
        foreach (var child in _loaded.Where(s => s.Definition.Parent == index).ToList()) Unload(child.Index);
        _loaded.Remove(scene);
        try
        {
            (scene.View as IDisposable)?.Dispose();
        }
        finally
        {
            scene.Scope?.Dispose();
            _events.OnNext(new SceneEvent(index, false, _frame));
        }
    }

    // Data refused as it was read names its file, row and rule: where in the code it was read helps no one mend the file.
    private void SayFailed(string what, Exception failure)
    {
        if (failure is InvalidDataException or IDataRefusal) Logger?.Error(what + ": " + failure.Message);
        else Logger?.Error(what + ".", failure);
    }

    private ILogger? Logger => _root?.Container.ResolveOptional<ILogger>();

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _frames.Dispose();
        _pending.Clear();
        for (var i = _loaded.Count - 1; i >= 0; i--)
        {
            (_loaded[i].View as IDisposable)?.Dispose();
            _loaded[i].Scope?.Dispose();
        }
        _loaded.Clear();
        _events.Dispose();
    }

    private sealed record LoadedScene(SceneIndex Index, SceneDefinition Definition, Scope? Scope, ISceneView? View);

    private sealed record Operation(SceneIndex Scene, bool Load, long RequestedInFrame, Observer<Unit> Observer);
}
