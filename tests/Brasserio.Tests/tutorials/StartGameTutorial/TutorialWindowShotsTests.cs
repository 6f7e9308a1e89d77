/*
 * Plays both tutorial variants in a real raylib window and saves a PNG at chosen steps. For each
 * variant a game is booted and the scripted player brings it to a step; Shot then draws the game's
 * current state once and exports the screen. The games run one after the other over the same
 * window and draw context, and at the end each picture's file size is checked.
 */
using Brasserio.Desktop;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Raylib_cs;

namespace Brasserio.Tests.Tutorials.StartGameTutorial;

/// <summary>
/// The scripted player in a real window, saving the pictures of the tutorials' first dialog and arrows: in the folder
/// <c>BRASSERIO_TUTORIAL_SHOTS</c> names, to look at, or a temporary one.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class TutorialWindowShotsTests
{
    private const int Width = 1280;
    private const int Height = 720;

    [SkippableFact]
    public void The_first_dialog_and_arrows_of_both_variants_and_the_first_boosts_arrow_are_drawn_in_the_window()
    {
        using var temp = new TempFolder();
        // The pattern fails for an unset and for an empty variable alike, so both fall back to the
        // temporary folder.
        var folder = Environment.GetEnvironmentVariable("BRASSERIO_TUTORIAL_SHOTS") is { Length: > 0 } named ? named : temp.Path;
        Directory.CreateDirectory(folder);
        using var window = TestWindow.Open(Width, Height, "tutorial shots");
        var shots = new List<string>();
        {
            // Lives only within this block, so it is disposed while the window is still open.
            using var draw = new RaylibDrawContext();
            using (var boot = NewGame(TutorialVariant.Original))
            {
                var player = new ScriptedTutorialPlayer(boot);
                player.PlayToStep(TutorialId.StartGameTutorial, 3);
                // Reaching the step isn't enough, as the line is still fading in. PlayUntil tests
                // the condition before it acts, so it returns with the dialog still on screen, not
                // tapped away.
                player.PlayUntil(() => Game(boot).Resolve<Features.TutorialDialog.TutorialDialogController>().CanContinue, 600);
                shots.Add(Shot(boot, draw, folder, "t72-dialog-step3.png"));
                // The steps must stand in rising order, since the player only plays forward.
                foreach (var (step, name) in new[] { (13, "t72-kitchen-arrow-step13.png"), (14, "t72-staff-tab-arrow-step14.png"), (20, "t72-upgrade-item-step20.png") })
                {
                    player.PlayToStep(TutorialId.StartGameTutorial, step);
                    // The camera settles and the arrow finds its place.
                    boot.Pump.Step(90);
                    shots.Add(Shot(boot, draw, folder, name));
                }
                // On through the start and buy-table tutorials to the first component boost's start button.
                player.PlayToStep(TutorialId.ComponentBoostTutorial, 5, 200_000);
                boot.Pump.Step(90);
                shots.Add(Shot(boot, draw, folder, "t77-boost-start-arrow.png"));
            }
            using (var boot = NewGame(TutorialVariant.Optional))
            {
                var player = new ScriptedTutorialPlayer(boot);
                player.PlayToStep(TutorialId.StartGameTutorialVariant, 8);
                boot.Pump.Step(90);
                shots.Add(Shot(boot, draw, folder, "t72-variant-first-arrow-step8.png"));
            }
        }
        // A frame of one flat colour compresses to very little as a PNG, so the size tells a drawn
        // picture from a blank one.
        Assert.All(shots, shot => Assert.True(new FileInfo(shot).Length > 10_000, $"{shot} is nearly empty"));
    }

    private static BootedGame NewGame(TutorialVariant variant) => NewPlayerGame.Boot(variant);

    private static Packages.Injection.Scope Game(BootedGame boot) => boot.GameScope;

    /// <summary>
    /// Draws without stepping the game, so the caller must first pump the frames that a camera move
    /// or fade needs.
    /// </summary>
    internal static string Shot(BootedGame boot, RaylibDrawContext draw, string folder, string name)
    {
        var path = Path.Combine(folder, name);
        Raylib.BeginDrawing();
        boot.Game.Draw(draw);
        // Raylib collects draw calls in a batch; this sends the pending ones to the framebuffer
        // before the screen is read back.
        Rlgl.DrawRenderBatchActive();
        Raylib.EndDrawing();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            Assert.True(Raylib.ExportImage(image, path), $"could not write {path}");
        }
        finally
        {
            // The image is unmanaged memory that the garbage collector doesn't free, so it is
            // released even when the export check throws.
            Raylib.UnloadImage(image);
        }
        return path;
    }
}
