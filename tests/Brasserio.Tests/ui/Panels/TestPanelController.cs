/*
 * Lets tests observe when the base PanelController calls its three overridable hooks. Each
 * override only appends a word to one shared list, so both the order and repeated calls can be
 * asserted.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;

namespace Brasserio.Tests.Ui.Panels;

/// <summary>A panel controller that counts its hooks.</summary>
internal class TestPanelController<TView> : PanelController<TView> where TView : class, IPanelView
{
    public TestPanelController(Lazy<TView> view, IPanelOpenStrategy strategy, IOpenPanelService openPanelService, IDisposer disposer)
        : base(view, strategy, openPanelService, disposer)
    {
    }

    /// <summary>
    /// Starts empty; a reopened panel would show up as a second "open" entry.
    /// </summary>
    public List<string> Hooks { get; } = new();

    protected override void InitializeView() => Hooks.Add("initialize");
    protected override void OnOpen() => Hooks.Add("open");
    protected override void OnClose() => Hooks.Add("close");
}
