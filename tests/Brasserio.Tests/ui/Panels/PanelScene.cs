using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Ui.Panels;

/// <summary>
/// A screen for real panel views on the virtual clock: a game as frame host, a UI root with its tweens ticked every
/// frame, pointer input and English texts of its own.
/// </summary>
internal sealed class PanelScene : IDisposable
{
    public PanelScene()
    {
        EnglishOnlyLanguage.UseForThisTest();
        var clock = new VirtualTimeProvider();
        Game = TestGames.Create(clock);
        Pump = new ManualFramePump(Game, clock);
        Router = new InputRouter(Root);
        Canvas = new PanelCanvas(Root, Tweens);
        Game.Dispatcher.EveryUpdate.Subscribe(_ =>
        {
            Tweens.Tick(Pump.FrameSeconds);
            Root.Update(Pump.FrameSeconds);
        });
    }

    public GameApplication Game { get; }
    public ManualFramePump Pump { get; }
    public UiRoot Root { get; } = new(1280, 720);
    public TweenEngine Tweens { get; } = new();
    public InputRouter Router { get; }
    public PanelCanvas Canvas { get; }

    public void Tap(UiNode node)
    {
        Router.PointerDown(node.ScreenRect.Center);
        Router.PointerUp(node.ScreenRect.Center);
    }

    public void Dispose()
    {
        Game.Dispose();
        LocalizationService.ResetForTests();
    }
}
