/*
 * Each view enters a static, locked list when constructed and stays there until Destructed is set
 * to true, so what remains is what has not ended.
 */
namespace Brasserio.Packages.Lifecycle;

/// <summary>What the leak finder shows of one live lifecycle; all live views are gathered in <see cref="Live"/>.</summary>
public sealed class CustomLifecycleDebugView
{
    private static readonly List<CustomLifecycleDebugView> LiveViews = new();

    public CustomLifecycleDebugView(string name)
    {
        Name = name;
        lock (LiveViews) LiveViews.Add(this);
    }

    public string Name { get; }
    public string LatestReset { get; set; } = "";
    public string Source { get; set; } = "";
    public string StackTrace { get; set; } = "";

    public static IReadOnlyList<CustomLifecycleDebugView> Live
    {
        // Returns a copy, so a caller can walk it while other threads add or remove views.
        get { lock (LiveViews) return LiveViews.ToList(); }
    }

    public static string CountDisplay => $"CustomLifecycle ChildCount: {Live.Count}";

    public bool Destructed
    {
        set
        {
            if (!value) return;
            lock (LiveViews) LiveViews.Remove(this);
        }
    }
}
