/*
 * Fills the time skip panel with its texts and hands the model, view and video button to the
 * shared bonus controller, which does the rest. Fixed texts are set in Localize, while the prompt
 * depends on the model's state and is therefore chosen in OnOpen.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.TimeSkip;

/// <summary>Offers the jump to the morning; the prompt and the button say whether it costs a video.</summary>
public sealed class InstantTimeSkipPanelController : InstantBonusPanelController<TimeSkipPanelView>
{
    private readonly IInstantTimeSkipModifier _model;

    /// <summary>
    /// The model goes to the base twice because it fills two of its parameters, and is kept here as
    /// well for the prompt.
    /// </summary>
    public InstantTimeSkipPanelController(Lazy<TimeSkipPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IInstantTimeSkipModifier model, RewardedVideoButtonController videoButton)
        : base(view, panelOpenStrategy, openPanelService, disposer, model, model, videoButton)
    {
        _model = model;
    }

    protected override void Localize()
    {
        View.CTA = LocalizationService.SkipToMorning();
        View.Title = LocalizationService.SkipToMorningHeadline();
        View.NoButtonText = LocalizationService.NoThanks();
    }

    protected override void OnOpen()
    {
        // Chosen again at each opening from the value CanSkip holds then, and set before the base
        // opens the panel.
        View.Prompt = _model.CanSkip.CurrentValue ? LocalizationService.SkipToMorningPromptFree() : LocalizationService.SkipToMorningPrompt();
        base.OnOpen();
    }
}
