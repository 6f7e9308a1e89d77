using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Hud;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Missions.Views;

/// <summary>
/// The HUD's mission button, in the corner above the bottom bar. Missions unlock at the end of the start tutorial,
/// during play, so the button follows the unlock for as long as the HUD lives. The missions' installer binds it in
/// regular restaurants.
/// </summary>
public sealed class MissionHudButtonWidget : IInitializable
{
    private readonly IFactory<MissionHudButtonView, MissionHudButtonController> _controllers;
    private readonly IFeatureUnlockCollectionProvider _unlocks;
    private readonly IDisposer _disposer;

    public MissionHudButtonWidget(HudView hud, IFactory<MissionHudButtonView, MissionHudButtonController> controllers, IFeatureUnlockCollectionProvider unlocks, IDisposer disposer)
    {
        _controllers = controllers;
        _unlocks = unlocks;
        _disposer = disposer;
        View = hud.AboveBottomBar.Add(new MissionHudButtonView
            { Anchor = Anchors.BottomLeft, Pivot = Pivots.BottomLeft, Position = new(Theme.Spacing, -Theme.SpacingSmall), IsVisible = false });
    }

    public MissionHudButtonView View { get; }

    public void Initialize()
    {
        _controllers.Create(View).Initialize();
        _unlocks[FeatureId.Missions].IsUnlocked.Subscribe(View, static (unlocked, b) => b.IsVisible = unlocked).AddTo(_disposer);
    }
}
