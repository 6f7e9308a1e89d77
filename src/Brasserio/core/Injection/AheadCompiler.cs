using System.Collections.Concurrent;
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
    private static readonly BlockingCollection<Type> Pending = Start();

    private static readonly Type[] Lifecycle = [typeof(IInitializable), typeof(ITickable), typeof(ILateTickable), typeof(IFixedTickable)];

    public static void Enqueue(Type type)
    {
        if (Queued.TryAdd(type, 0)) Pending.Add(type);
    }

    private static BlockingCollection<Type> Start()
    {
        var pending = new BlockingCollection<Type>();
        new Thread(() =>
        {
            foreach (var type in pending.GetConsumingEnumerable()) Compile(type);
        }) { IsBackground = true, Name = "Ahead compiler" }.Start();
        return pending;
    }

    private static void Compile(Type type)
    {
        // Shared generic code needs its instantiation to compile; those few are left to the JIT as they are reached.
        if (type.IsGenericType || type.IsAbstract) return;
        try
        {
            foreach (var constructor in type.GetConstructors()) RuntimeHelpers.PrepareMethod(constructor.MethodHandle);
            foreach (var lifecycle in Lifecycle)
                if (lifecycle.IsAssignableFrom(type))
                    foreach (var method in type.GetInterfaceMap(lifecycle).TargetMethods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // Only a head start: whatever cannot be compiled here is compiled where it is first called, as without this.
        }
    }
}
