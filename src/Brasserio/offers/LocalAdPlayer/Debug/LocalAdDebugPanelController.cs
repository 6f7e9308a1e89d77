/*
 * Carries data both ways between LocalAdDebugModel and the page. A click stores an outcome in the
 * model, whose Changed stream then triggers Refresh, as do changes in the player. Refresh rewrites
 * all the lines from the model each time, so nothing is kept here between two calls.
 */
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Services.LocalAdPlayer;

/// <summary>Fills the debug page from its model as the player changes, and hands the buttons' choices to it.</summary>
public sealed class LocalAdDebugPanelController(Lazy<LocalAdDebugPanelView> view, IPanelOpenStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IDisposer disposer, LocalAdDebugModel model)
    : PanelController<LocalAdDebugPanelView>(view, panelOpenStrategy, openPanelService, disposer)
{
    protected override void InitializeView()
    {
        Choose(View.CompleteButton, LocalAdOutcome.Complete);
        Choose(View.CloseButton, LocalAdOutcome.Close);
        Choose(View.FailButton, LocalAdOutcome.Fail);
        // Null clears an earlier choice, which leaves the next advert to its viewer.
        Choose(View.ViewerButton, null);
        model.Changed.Subscribe(this, static (_, c) => c.Refresh()).AddTo(Disposer);
        Refresh();
    }

    /// <summary>
    /// The model and outcome travel as the subscription's state, which lets the handler be static
    /// and capture nothing.
    /// </summary>
    private void Choose(ReactiveButton button, LocalAdOutcome? outcome) =>
        button.OnButtonClicked().Subscribe((model, outcome), static (_, s) => s.model.ChooseNextOutcome(s.outcome)).AddTo(Disposer);

    private void Refresh()
    {
        var state = model.StateLines();
        // Runs over the labels, not the texts: labels without a text are blanked, and texts beyond
        // the last label are not shown.
        for (var i = 0; i < View.StateLines.Count; i++) View.StateLines[i].Text = i < state.Count ? state[i] : "";
        var calls = model.RecentCalls;
        var at = 0;
        // Relies on the model giving no more calls than there are labels, which is
        // LocalAdPlayer.RecentCallCount; one more would index past the end.
        foreach (var call in calls) View.CallLines[at++].Text = call;
        // Goes on from where the calls ended: after three calls, the labels from index 3 on are
        // blanked.
        for (; at < View.CallLines.Count; at++) View.CallLines[at].Text = "";
    }
}
