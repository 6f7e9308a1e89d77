/*
 * Enter and Exit form a pair around a guided tutorial: StartTutorialModeStep calls the first for a
 * mandatory tutorial, EndTutorialModeStep the second. Between them timed saving, user input and
 * the features in TutorialModeSwitches stay off. The active flag guards both methods, so a
 * repeated call logs an error and changes nothing.
 */
using Brasserio.Features.InputInterception;
using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.Tutorials;

/// <summary>
/// Takes the game over while a tutorial guides the player and gives it back afterwards. Observers of
/// <see cref="IsActive"/> see it on before anything else changes and off after everything is restored.
/// </summary>
public sealed class TutorialModeModel : AbstractDisposableFeature, ITutorialModeModifier
{
    private readonly ILogger _logger;
    private readonly ISavegameScheduler _savegameScheduler;
    private readonly IUserInputModifier _userInputModifier;
    private readonly ITutorialArrowModifier _tutorialArrowModifier;
    private readonly IPanelManagementService _panelManagementService;
    private readonly IOpenPanelService _openPanelService;
    private readonly TutorialModeSwitches _switches;
    private readonly ReactiveProperty<bool> _isActive = new(false);

    public TutorialModeModel(ILogger logger, ISavegameScheduler savegameScheduler, IUserInputModifier userInputModifier,
        ITutorialArrowModifier tutorialArrowModifier, IPanelManagementService panelManagementService, IOpenPanelService openPanelService,
        TutorialModeSwitches switches)
    {
        _logger = logger;
        _savegameScheduler = savegameScheduler;
        _userInputModifier = userInputModifier;
        _tutorialArrowModifier = tutorialArrowModifier;
        _panelManagementService = panelManagementService;
        _openPanelService = openPanelService;
        _switches = switches;
        _isActive.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public void Enter(bool closeOpenPanels)
    {
        if (_isActive.Value)
        {
            _logger.Error("Attempted to enter TutorialMode when already active");
            return;
        }
        // Set first, so code that reacts to the panels closing below already finds tutorial mode
        // on.
        _isActive.Value = true;
        if (closeOpenPanels)
        {
            _panelManagementService.CloseAllPanels();
            _openPanelService.ClearQueue();
        }
        _savegameScheduler.Suspend();
        _userInputModifier.Disable();
        // False also holds the panel queue, where one is bound, as Toggle passes it the inverted
        // value.
        _switches.Toggle(false);
    }

    public void Exit()
    {
        if (!_isActive.Value)
        {
            _logger.Error("Attempted to exit TutorialMode when not active");
            return;
        }
        _savegameScheduler.Resume();
        // Forgets the wanted arrow too, so a later RestoreArrows has nothing to show.
        _tutorialArrowModifier.DisableArrows();
        _userInputModifier.Enable();
        _switches.Toggle(true);
        // Start steps react to this change synchronously and may enter tutorial mode again within
        // the assignment. Set any earlier, the remaining lines would switch input and features
        // back on under the new tutorial.
        _isActive.Value = false;
    }
}
