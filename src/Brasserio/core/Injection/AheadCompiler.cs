using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brasserio.Packages.Injection;

/// <summary>
/// Compiles the constructors and lifecycle methods of the types bound through <see cref="ScopeBuilder"/> on a worker,
/// in binding order, while the main thread is still registering and building: about half of a scope's start is the
/// JIT compiling code that runs once, and by the time the scope creates its objects much of it is ready. Each type
/// once a process; nothing is run, only compiled.
/// </summary>
internal static class AheadCompiler
{
    private static readonly ConcurrentDictionary<Type, byte> Queued = new();
    private static readonly BlockingCollection<Action> Pending = Start();

    private const DynamicallyAccessedMemberTypes Methods = DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    public static void Enqueue([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type type)
    {
        if (Queued.TryAdd(type, 0)) Pending.Add(() => Compile(type));
    }

    private static BlockingCollection<Action> Start()
    {
        var pending = new BlockingCollection<Action>();
        new Thread(() =>
        {
            foreach (var compile in pending.GetConsumingEnumerable()) compile();
        }) { IsBackground = true, Name = "Ahead compiler" }.Start();
        return pending;
    }

    private static void Compile([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type type)
    {
        // Shared generic code needs its instantiation to compile; those few are left to the JIT as they are reached.
        // Code compiled ahead of time has nothing left to compile.
        if (type.IsGenericType || type.IsAbstract || !RuntimeFeature.IsDynamicCodeCompiled) return;
        try
        {
            foreach (var constructor in type.GetConstructors()) RuntimeHelpers.PrepareMethod(constructor.MethodHandle);
            Prepare(type, typeof(IInitializable));
            Prepare(type, typeof(ITickable));
            Prepare(type, typeof(ILateTickable));
            Prepare(type, typeof(IFixedTickable));
        }
        catch (Exception)
        {
            // Only a head start: whatever cannot be compiled here is compiled where it is first called, as without this.
        }
    }

    private static void Prepare(Type type, [DynamicallyAccessedMembers(Methods)] Type lifecycle)
    {
        if (!lifecycle.IsAssignableFrom(type)) return;
        foreach (var method in type.GetInterfaceMap(lifecycle).TargetMethods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
