using System.Numerics;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Tutorials.StartGameTutorial;

/// <summary>
/// A start tutorial's focus step that begins as a panel closes, played by the scripted player: the camera settles
/// where the step asked, at the close-up, whatever the panel's close brings back afterwards.
/// </summary>
[StartsEarly(4)]
public sealed class TutorialFocusAfterPanelsInTheGameTests
{
    public static TheoryData<TutorialVariant, TutorialId, int, int> FocusSteps() => new()
    {
        // The guest's table, shown as the kitchen panel closes after the chef was hired.
        { TutorialVariant.Optional, TutorialId.StartGameTutorialVariant, 14, 60 },
        { TutorialVariant.Optional, TutorialId.StartGameTutorialVariant, 14, 8 },
        // The bathroom, shown as its purchase closes the management panel.
        { TutorialVariant.Original, TutorialId.StartGameTutorial, 38, 60 },
        { TutorialVariant.Original, TutorialId.StartGameTutorial, 38, 8 },
    };

    [Theory]
    [MemberData(nameof(FocusSteps))]
    public void The_step_s_focus_outlasts_what_the_closing_panel_brings_back(TutorialVariant variant, TutorialId id, int step, int framesPerSecond)
    {
        using var folder = new TempFolder();
        using var boot = NewPlayerGame.Boot(variant, folder.Folder, 1.0 / framesPerSecond);
        var camera = boot.GameScope.Resolve<IGameCameraModifier>();
        var moved = boot.GameScope.Resolve<IGameCameraMovementModifier>();
        var tutorial = boot.GameScope.Resolve<ITutorialCollectionProvider>()[id];
        bool InStep() => tutorial.State.CurrentValue == TutorialState.Running && tutorial.StepIndex.CurrentValue == step;
        CameraFocusOptions? asked = null;
        (Vector3 Position, float Zoom)? settled = null;
        using var asks = camera.OnFocusOn.Where(_ => InStep() && asked is null).Subscribe(focus => asked = focus);
        using var settles = camera.OnSettled().Where(_ => asked is not null && settled is null).Subscribe(_ => settled = (moved.Position, moved.Zoom));
        var player = new ScriptedTutorialPlayer(boot);

        player.PlayUntil(() => settled is not null);

        Assert.NotNull(asked);
        var (position, zoom) = settled!.Value;
        Assert.Equal(asked.Zoom, zoom, 1);
        // Where the step's target lies by the box's edge, the camera stops where the box lets it.
        moved.SetPositionSafe(asked.Target);
        Assert.True(Vector3.Distance(moved.Position, position) < 1f, $"the camera settled at {position}, the step asked for {moved.Position}");
    }
}
