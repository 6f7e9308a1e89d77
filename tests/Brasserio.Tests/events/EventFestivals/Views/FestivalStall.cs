using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Buttons;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Injection;
using Brasserio.Services.BackButton;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Events.EventFestivals.Views;

/// <summary>
/// A booted game with a running festival of variant 0 set as the cheat panel sets one, its feature unlocked, and the
/// stall's panels at hand; taps go through the buttons' own click handling.
/// </summary>
internal sealed class FestivalStall : IDisposable
{
    public FestivalStall(GameBootOptions? options = null, bool withFestival = true, Brasserio.Engine.DataFolder? folder = null, DateTimeOffset? clockStart = null)
    {
        Boot = new BootedGame(options ?? new GameBootOptions { AdOutcome = LocalAdOutcome.Complete }, folder, clockStart: clockStart);
        Boot.RunUntilInGame();
        Game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.EventFestival].SetIsUnlocked(true);
        if (withFestival) SetFestival();
    }

    public BootedGame Boot { get; }
    public Scope Game => Boot.GameScope;
    public IEventFestivalRunModifier Run => Game.Resolve<IEventFestivalRunModifier>();
    public IEventFestivalRunDebugModifier Debug => Game.Resolve<IEventFestivalRunDebugModifier>();
    public EventFestivalPanelController Panel => Game.Resolve<EventFestivalPanelController>();
    public EventFestivalPanelView View => Panel.View;
    public EventFestivalAnimationController Sequence => Panel.AnimationController!;
    public IPanelManagementService Panels => Game.Resolve<IPanelManagementService>();
    public IOpenPanelService Open => Game.Resolve<IOpenPanelService>();
    public IBackButtonService BackButton => Boot.Root.Resolve<IBackButtonService>();

    /// <summary>Presses Escape as the host reports it and steps a frame: true when the press was taken.</summary>
    public bool EscapeWorks()
    {
        var taken = false;
        using var _ = R3.ObservableSubscribeExtensions.Subscribe(BackButton.OnBackButtonPressed, _ => taken = true);
        ((BackButtonService)BackButton).NotifyBackKeyDown();
        Boot.Pump.Step();
        return taken;
    }

    public bool IsOpen<TView>() => Panels.IsPanelOpen(typeof(TView));

    public void SetFestival()
    {
        var now = Boot.Clock.GetUtcNow().UtcDateTime;
        Game.Resolve<IDebugEventFestivalCollectionModel>().SetEventFestival(new EventFestivalDto
        {
            Id = -100, RewardVariant = 0, MinVersion = new Version(0, 1), AnnounceAtUtc = now.AddDays(-4), StartAtUtc = now.AddHours(-1), EndAtUtc = now.AddDays(2),
        });
    }

    public static void Tap(IButton button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    /// <summary>Opens the stall and starts the run from its start panel, the boxes standing.</summary>
    public void StartRun()
    {
        Open.OpenPanel<EventFestivalPanelView>();
        Boot.RunUntil(() => IsOpen<EventFestivalStartPanelView>());
        var start = Game.Resolve<EventFestivalStartPanelController>().View;
        Tap(start.IsPlayFreeButtonVisible ? start.PlayFreeButton : start.PlayGemsButton);
        Boot.RunUntil(BoxesStand);
    }

    public bool BoxesStand() => View.ChestRewardItems.Where(b => b.Index != Sequence.GameOverIndex).All(b => b.OpenButton.Interactable) && !View.IsClickInterceptorEnabled;

    /// <summary>Taps the box that holds a prize (or the banana peel) and steps until the sequence has played it out.</summary>
    public void Pick(bool bananaPeel)
    {
        var prizes = Sequence.Prizes;
        var index = Enumerable.Range(0, prizes.Count).First(i => i != Sequence.GameOverIndex && prizes[i].IsGameOver == bananaPeel);
        var level = Run.Level.CurrentValue;
        Tap(View.ChestRewardItems[index].OpenButton);
        if (bananaPeel) Boot.RunUntil(() => Run.State.CurrentValue == EventFestivalRunState.GameOver && !View.IsClickInterceptorEnabled, 1200);
        else Boot.RunUntil(() => Run.Level.CurrentValue > level && (Run.IsMaxLevel.CurrentValue || BoxesStand()), 1200);
    }

    /// <summary>The level's boxes are rolled until one holds the banana peel (from level 2 on).</summary>
    public bool HasBananaPeel => Sequence.Prizes.Any(p => p.IsGameOver);

    public void Dispose() => Boot.Dispose();
}
