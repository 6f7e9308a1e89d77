using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Services.Audio;
using R3;

namespace Brasserio.Features.Panels;

/// <summary>
/// Shows and hides one panel: its object (a group over the whole screen, hidden until opened), an optional
/// dimmed background that closes the panel when tapped, the panel body that animates and an optional close
/// button in the body's corner. Subclasses decide how opening and closing look.
/// </summary>
public abstract class BasicPanelView : IDisposable
{
    public const SoundEffectId DefaultOpenSound = SoundEffectId.PanelOpen;
    public const SoundEffectId DefaultCloseSound = SoundEffectId.PanelClose;

    private readonly UiImage _panelRoot;
    private readonly ReactiveButton? _closeButton;
    private readonly ReactiveButton? _closeBackground;
    private readonly OpeningGuard _openingGuard;
    private Subject<bool>? _onVisibleChanged;

    protected BasicPanelView(PanelCanvas canvas, string name, Vector2 panelSize, bool withCloseButton = true, bool withCloseBackground = true)
    {
        Canvas = canvas;
        Object = new UiGroup(name);
        Object.Stretch();
        Object.Active = false;
        canvas.Layer.Add(Object);
        if (withCloseBackground)
        {
            _closeBackground = Object.Add(new ReactiveButton("CloseBackground", UiSprite.Rect(new Rgba(0, 0, 0))));
            _closeBackground.Stretch();
            _closeBackground.Colour = new Rgba(255, 255, 255, (byte)MathF.Round(255 * Theme.DimAlpha));
        }
        // A panel only its own buttons close is still in front of everything: a tap beside it must not reach the
        // HUD or the restaurant, which would open another panel over an unanswered one.
        else Object.Add(new UiBlocker("InputBlocker"));
        // The body keeps its size and shrinks as a whole in a window too small for it; the animations scale the body itself.
        var fit = Object.Add(new UiFitInParent("PanelFit") { Anchor = Anchors.Centre, Size = panelSize });
        _panelRoot = fit.Add(new UiImage("PanelRoot", UiSprite.Rounded(Theme.PanelFill, Theme.CornerLarge)));
        _panelRoot.Stretch();
        _panelRoot.OutlineColour = Theme.PanelOutline;
        _panelRoot.OutlineThickness = Theme.OutlineThickness;
        Content = _panelRoot.Add(new UiNode("Content"));
        Content.Stretch(new Thickness(Theme.PanelPadding, Theme.PanelPadding, Theme.PanelPadding, Theme.PanelPadding));
        if (withCloseButton)
        {
            _closeButton = _panelRoot.Add(new ReactiveButton("CloseButton", UiSprite.Circle(Theme.ButtonPrimary)) { Anchor = Anchors.TopRight, Size = new(Theme.CloseButtonSize), Position = new(-Theme.Spacing, Theme.Spacing) });
            _closeButton.OutlineColour = Theme.PanelFill;
            _closeButton.OutlineThickness = Theme.OutlineThickness;
            var cross = _closeButton.Add(new UiText("Cross", "X") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton });
            cross.Stretch();
        }
        _openingGuard = Object.Add(new OpeningGuard());
        Object.Destroyed += _ =>
        {
            _onVisibleChanged?.OnCompleted();
            _onVisibleChanged?.Dispose();
        };
    }

    protected PanelCanvas Canvas { get; }
    protected TweenEngine Tweens => Canvas.Tweens;

    /// <summary>The view's object: active while shown. Its alpha fades the whole panel.</summary>
    public UiGroup Object { get; }

    /// <summary>The part of the panel that animates.</summary>
    public UiNode PanelRoot => _panelRoot;

    /// <summary>Where the panel's own controls go, inside the body's padding.</summary>
    public UiNode Content { get; }

    public UiButton? CloseBackground => _closeBackground;
    public bool CanTweenBackground => _closeBackground is not null;

    public bool UseCustomSounds { get; set; }
    public SoundEffectId OpenSound { get; set; } = SoundEffectId.None;
    public SoundEffectId CloseSound { get; set; } = SoundEffectId.None;
    public SoundEffectId OpenSoundClipId => UseCustomSounds ? OpenSound : DefaultOpenSound;
    public SoundEffectId CloseSoundClipId => UseCustomSounds ? CloseSound : DefaultCloseSound;

    public bool IsDestroyed => Object.IsDestroyed;

    /// <summary>Whether the panel has only just opened and still swallows taps, its close background's too.</summary>
    public bool IsSettling => _openingGuard.IsSettling;

    /// <summary>The panel has turned to another page in place: taps wait as they do after it opened.</summary>
    public void HoldTaps() => _openingGuard.Opened();

    public Observable<bool> OnVisibleChanged => _onVisibleChanged ??= new Subject<bool>();

    /// <summary>The panel's own close button, for what points at it; none when the panel has none.</summary>
    public ReactiveButton? CloseButtonView => _closeButton;

    /// <summary>Taps on the close button and on the dimmed background; none when the panel has neither.</summary>
    public Observable<Unit>? CloseButton => (_closeButton, _closeBackground) switch
    {
        ({ } button, { } background) => button.OnButtonClicked().Merge(background.OnButtonClicked()),
        ({ } button, null) => button.OnButtonClicked(),
        (null, { } background) => background.OnButtonClicked(),
        _ => null,
    };

    public bool Visible
    {
        get => !Object.IsDestroyed && Object.Active;
        set
        {
            if (Object.IsDestroyed || Object.Active == value) return;
            // A panel opened later draws over those opened before it, also one its controller opens as this one opens.
            if (value) Object.SetAsLastSibling();
            if (value && Canvas.JustClicked) _openingGuard.Opened();
            else _openingGuard.Closed();
            _onVisibleChanged?.OnNext(value);
            Object.Active = value;
        }
    }

    public abstract void Open();

    public abstract void Close(bool instantly, Action? closeCallBack);

    /// <summary>The background image's alpha, 0 to 1.</summary>
    protected float BackgroundImageAlpha
    {
        get => _closeBackground is null ? 0f : _closeBackground.Colour.A / 255f;
        set
        {
            if (_closeBackground is not null)
                _closeBackground.Colour = _closeBackground.Colour with { A = (byte)Math.Clamp(MathF.Round(value * 255f), 0, 255) };
        }
    }

    protected void PlaySound(SoundEffectId id) => Canvas.Sounds.Play(id);

    /// <summary>Hides the panel (its controller hears of it) and destroys its objects.</summary>
    public void Dispose()
    {
        Visible = false;
        Object.Destroy();
    }
}
