using System.Diagnostics;
using System.Text;
using Brasserio.Packages.Debugging;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Packages.Lifecycle;

/// <summary>
/// The leak finder for lifecycles; it does nothing unless the build defines DEBUG_LEAKS (<c>dotnet build -p:FindLeaks=true</c>).
/// Installed, it mirrors every lifecycle a scope injects in a <see cref="CustomLifecycleDebugView"/> until the lifecycle's
/// parent ends, and each scope's end appends the lifecycles still alive to <see cref="ReportFileName"/> in the data folder:
/// a count that grows from one restaurant switch to the next is a leak.
/// </summary>
public static class CustomLifecycleDebug
{
    public const string K_debugDefineSymbol = "DEBUG";
    public const string K_debugLeaksDefineSymbol = "DEBUG_LEAKS";
    public const string ReportFileName = "custom_lifecycles.txt";

    private static volatile bool _installed;

    public static Dictionary<string, int> LabelDictionary { get; } = new();

    [Conditional(K_debugLeaksDefineSymbol)]
    public static void InstallCustomLifecycleDebug(ScopeBuilder bind) =>
        InstallCustomLifecycleDebugImpl(bind, report => DebugIO.AppendToFile(report, ReportFileName));

    /// <summary>Wraps the caller's lifecycle in a mirrored one; only once the facility is installed.</summary>
    [Conditional(K_debugLeaksDefineSymbol)]
    public static void Replace(ref ICustomLifecycle instance, IDisposer parent, TimeProvider clock) =>
        ReplaceImpl(ref instance, parent, clock);

    internal static void InstallCustomLifecycleDebugImpl(ScopeBuilder bind, Action<string> report)
    {
        _installed = true;
        bind.Container.Register(c =>
        {
            var disposer = c.Resolve<IDisposer>();
            var lifecycle = (ICustomLifecycle)CustomLifecycle.Create(disposer);
            ReplaceImpl(ref lifecycle, disposer, c.ResolveOptional<TimeProvider>() ?? TimeProvider.System);
            return lifecycle;
        }).As<ICustomLifecycle>().InstancePerDependency();
        bind.Container.RegisterBuildCallback(scope =>
        {
            // A scope ends what it tracked last first: tracked before the scope's disposer is made, the report
            // comes after the disposer has ended the scope's own lifecycles.
            DisposerType? type = null;
            scope.Disposer.AddInstanceForDisposal(R3.Disposable.Create(() => report(Report($"The {type} scope ended"))));
            type = scope.Resolve<Disposer>().Type;
        });
    }

    internal static void ReplaceImpl(ref ICustomLifecycle instance, IDisposer parent, TimeProvider clock)
    {
        if (!_installed) return;
        var stack = new StackTrace(1, fNeedFileInfo: true);
        string label;
        lock (LabelDictionary) label = stack.GetName("CustomLifecycle", LabelDictionary);
        var view = new CustomLifecycleDebugView(label) { StackTrace = stack.ToString() };
        instance = new CustomLifecycleDebugDecorator(instance, view, parent, clock);
    }

    /// <summary>The count display, then each live lifecycle's label, source, latest reset and where it was made.</summary>
    public static string Report(string heading)
    {
        var live = CustomLifecycleDebugView.Live;
        var text = new StringBuilder().AppendLine(heading + ": " + CustomLifecycleDebugView.CountDisplay);
        foreach (var view in live)
            text.AppendLine("  " + view.Name + (view.Source.Length > 0 ? " (" + view.Source + ")" : "") + ", latest reset: " + view.LatestReset)
                .AppendLine(view.StackTrace);
        return text.ToString();
    }
}
