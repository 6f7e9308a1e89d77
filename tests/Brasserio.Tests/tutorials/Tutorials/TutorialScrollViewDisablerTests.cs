/*
 * Checks that a scroll view handed to the disabler's factory loses both scroll axes and returns to
 * its start while a hand-driven tutorial flag is true, and gets its earlier axis settings back
 * when the flag turns false.
 */
using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Tests.Tutorials.Tutorials;

public sealed class TutorialScrollViewDisablerTests
{
    private sealed class Mode : ITutorialModeProvider
    {
        public ReactiveProperty<bool> Active { get; } = new(false);
        public ReadOnlyReactiveProperty<bool> IsActive => Active;
    }

    [Fact]
    public void A_list_stands_still_at_its_start_during_tutorial_mode_and_scrolls_as_before_afterwards()
    {
        var list = new UiScrollView { Size = new(100, 100), Horizontal = false, Vertical = true };
        list.Content.Size = new(100, 400);
        list.ContentPosition = new Vector2(0, -120);
        var mode = new Mode();
        using var disposer = new Disposer(null, DisposerType.Game);
        new TutorialScrollViewDisabler.Factory(mode, disposer).Create(list);

        mode.Active.Value = true;
        Assert.Equal((false, false, Vector2.Zero), (list.Vertical, list.Horizontal, list.ContentPosition));

        mode.Active.Value = false;
        // Horizontal was already off before the tutorial, so switching both axes on afterwards
        // would fail here.
        Assert.Equal((true, false), (list.Vertical, list.Horizontal));
    }
}
