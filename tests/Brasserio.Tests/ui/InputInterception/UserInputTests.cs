/*
 * Boots a game and checks that the input switch governs the back button and the camera together,
 * while a separate claim on the back button stays in force. The back button works again once both
 * the switch and that claim have let it go.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Injection;
using Brasserio.Services.CloseGame;
using Brasserio.Features.GameCamera;
using Brasserio.Features.InputInterception;
using Brasserio.Features.Panels;
using Brasserio.Services.BackButton;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Ui.InputInterception;

public sealed class UserInputTests
{
    [Fact]
    public void Switching_input_off_stops_the_back_button_and_the_camera_and_a_panels_claim_outlives_switching_it_on()
    {
        using var boot = HudTests.InGame();
        var game = boot.GameScope;
        var input = game.Resolve<IUserInputModifier>();
        var back = game.Resolve<IBackButtonService>();
        var panels = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>();

        input.Disable();
        Assert.False(game.Resolve<IGameCameraProvider>().IsUserInputEnabled.CurrentValue);
        boot.Game.OnBackPressed();
        // Five steps give a panel the time to open, so finding none open afterwards means the
        // press was ignored.
        boot.Pump.Step(5);
        Assert.False(panels.IsAnyPanelOpen.CurrentValue);

        // A panel that must not be left with the back button holds its own claim.
        back.SetIsEnabled(false);
        input.SetIsEnabled(true);
        Assert.True(input.IsEnabled.CurrentValue);
        Assert.True(game.Resolve<IGameCameraProvider>().IsUserInputEnabled.CurrentValue);
        // Switching input on gave the camera back, but the claim made directly on the back button
        // still blocks this press.
        boot.Game.OnBackPressed();
        boot.Pump.Step(5);
        Assert.False(panels.IsAnyPanelOpen.CurrentValue);

        back.SetIsEnabled(true);
        boot.Game.OnBackPressed();
        boot.Pump.Step(5);
        // The same press now opens the close-game panel, which shows that the earlier presses
        // failed because of the blocks.
        Assert.True(panels.IsPanelOpen(typeof(CloseGamePanelView)));
    }
}
