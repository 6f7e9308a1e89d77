using System.Diagnostics;
using Brasserio.Packages.Disposers;

namespace Brasserio.Packages.Lifecycle;

/// <summary>The leak finder for lifecycles; it does nothing unless the build defines DEBUG_LEAKS.</summary>
public static class CustomLifecycleDebug
{
    public const string K_debugDefineSymbol = "DEBUG";
    public const string K_debugLeaksDefineSymbol = "DEBUG_LEAKS";

    public static Dictionary<string, int> LabelDictionary { get; } = new();

    [Conditional(K_debugLeaksDefineSymbol)]
    public static void Replace(ref ICustomLifecycle instance, IDisposer parent, TimeProvider clock) =>
        ReplaceImpl(ref instance, parent, clock);

    internal static void ReplaceImpl(ref ICustomLifecycle instance, IDisposer parent, TimeProvider clock)
    {
        var stack = new StackTrace(1, fNeedFileInfo: true);
        string label;
        lock (LabelDictionary) label = stack.GetName("CustomLifecycle", LabelDictionary);
        var view = new CustomLifecycleDebugView(label) { StackTrace = stack.ToString() };
        instance = new CustomLifecycleDebugDecorator(instance, view, parent, clock);
    }
}
