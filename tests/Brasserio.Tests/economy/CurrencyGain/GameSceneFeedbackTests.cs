/*
 * Boots the real game and checks that its scope wires the feedback together: a gain made through
 * the resolved service must raise the cash, place one floating element in the world layer and
 * finish on the game's own frames. A second test reloads the savegame and waits for the old layer
 * to be destroyed.
 */
using System.Numerics;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.CollectibleCash;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.WorldView;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Economy.CurrencyGain;

public sealed class GameSceneFeedbackTests
{
    [Fact]
    public void The_game_scope_puts_the_jar_and_the_floating_amounts_in_its_world_layer_and_plays_them_on_the_frame_clock()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var layer = game.Resolve<WorldUiLayer>();
        var jar = game.Resolve<CollectibleCashController>();

        var floats = (FloatingCurrencyPoolModel)game.Resolve<IFloatingCurrencyModifier>();
        var cash = game.Resolve<ICashProvider>();
        // A running game already holds cash, so the gain is measured as a difference. No frame
        // runs between this read and the check, so no guest's payment can slip in.
        var before = cash.Amount.CurrentValue;
        game.Resolve<ICashGainModifier>().GainCashAmount(10, new Vector3(0, 100, 0));

        Assert.Equal(before + 10, cash.Amount.CurrentValue);

        Assert.NotNull(jar);
        Assert.Contains(layer.Canvas.Children, n => n.Name == nameof(CollectibleCashView));
        var feedback = Assert.Single(layer.Canvas.Children.OfType<UiCanvas>(), c => c.Name == nameof(CurrencyGainFeedbackView));
        Assert.Single(feedback.Children.OfType<UiWorldElement>());
        Assert.True(floats.Pool[0].FloatingCurrencyItemModel.IsActive);

        // Within three seconds; the guests' payments take a finished item again, so the frame it ends on is what counts.
        var amount = floats.Pool[0].FloatingCurrencyItemModel;
        boot.RunUntil(() => !amount.IsActive, maxFrames: 180);
    }

    [Fact]
    public void Leaving_the_game_scene_takes_its_world_layer_with_it()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        // Resolved before the reload, since the test must hold the old scene's layer to see it
        // destroyed.
        var layer = boot.GameScope.Resolve<WorldUiLayer>();

        boot.Scenes.ReloadSavegame();
        boot.RunUntil(() => layer.Canvas.IsDestroyed);
    }
}
