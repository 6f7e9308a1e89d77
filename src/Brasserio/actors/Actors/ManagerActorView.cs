using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Actors;

/// <summary>
/// What a manager shows over its character: the bubble with its ability to start it, the button that opens its
/// panel, and the glow under its feet while the ability runs. It follows the character; the controller decides the rest.
/// </summary>
public sealed class ManagerActorView
{
    private const float BubbleSize = 40f;
    private const float OpenButtonSize = 26f;
    // Over the head, in world units from the feet.
    private static readonly Vector2 OverheadOffset = new(0f, 64f);

    private readonly UiWorldElement _root;
    private readonly UiNode _bubbleParent;
    private readonly InWorldBubbleView _bubble;
    private readonly UiImage _activeEffectImage;
    private readonly UiNode _openManagerParent;
    private Vector2 _position;
    private bool _isActive;
    private bool _isBubbleShown;

    public ManagerActorView(ICamera camera, UiNode parent, TweenEngine tweens, IDisposer disposer)
    {
        _root = parent.Add(new UiWorldElement(camera, nameof(ManagerActorView)) { Size = Vector2.Zero, RaycastTarget = false });
        _bubbleParent = _root.Add(new UiNode("Bubble") { Anchor = Anchors.Centre, Pivot = Pivots.BottomCentre, Size = new(BubbleSize), RaycastTarget = false });
        _bubbleParent.Add(new UiImage("Back", UiSprite.Circle(Palette.Panel)) { FillParent = Thickness.Zero, OutlineColour = Palette.PanelBorder, OutlineThickness = 2f });
        ActivateButton = _bubbleParent.Add(new ReactiveButton("ActivateButton", UiSprite.Circle(Palette.Panel with { A = 0 })));
        ActivateButton.Stretch();
        _activeEffectImage = ActivateButton.Add(new UiImage("ActiveEffect")
            { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(BubbleSize * 0.6f), RaycastTarget = false });
        _bubble = new InWorldBubbleView(_bubbleParent, tweens, new InWorldBubbleConfig(), disposer);
        _openManagerParent = _root.Add(new UiNode("OpenManager")
            { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Position = new(BubbleSize * 0.5f + OpenButtonSize * 0.5f, -OpenButtonSize * 0.5f), Size = new(OpenButtonSize), RaycastTarget = false });
        OpenManagerButton = _openManagerParent.Add(new ReactiveButton("OpenManagerButton", UiSprite.Circle(Theme.ButtonPrimary)));
        OpenManagerButton.Stretch();
        OpenManagerButton.Add(new UiInlineIcon("Icon", "Customer") { Anchor = Anchors.Centre, Size = new(OpenButtonSize * 0.6f), RaycastTarget = false });
        _root.Active = false;
        _bubbleParent.Active = false;
        _openManagerParent.Active = false;
    }

    public ReactiveButton ActivateButton { get; }
    public ReactiveButton OpenManagerButton { get; }

    /// <summary>Where the character stands in the world; the camera focuses here.</summary>
    public Vector3 WorldPosition => new(_position, 0f);

    public bool IsBubbleShown => _isBubbleShown;
    public bool IsOpenManagerButtonShown => _openManagerParent.Active;
    /// <summary>While the ability runs the character's view draws a glow of this colour under its feet.</summary>
    public bool IsPlayingEffect { get; private set; }

    public Rgba EffectColour { get; private set; }

    /// <summary>The draw orders of the effect's parts around the character's own, as set when it last started.</summary>
    public (int FrontStars, int BackStars, int BackGlow, int GroundAura) EffectSortingOrders { get; private set; }

    public Observable<Unit> OnActivateButton() => ActivateButton.OnButtonClicked();
    public Observable<Unit> OnOpenManagerButton() => OpenManagerButton.OnButtonClicked();

    public void SetPosition(Vector2 position)
    {
        _position = position;
        _root.WorldPosition = new Vector3(position + OverheadOffset, 0f);
    }

    /// <summary>A manager out of its room shows nothing.</summary>
    public void SetIsActive(bool active)
    {
        _isActive = active;
        _root.Active = active;
        _bubble.ShowBubble = active && _isBubbleShown;
    }

    public void ShowBubble(bool show)
    {
        _isBubbleShown = show;
        _bubble.ShowBubble = show && _isActive;
    }

    public void ActiveEffectSprite(UiSprite sprite) => _activeEffectImage.Sprite = sprite;

    public void OpenManagerButtonIsEnabled(bool enabled) => _openManagerParent.Active = enabled;

    /// <summary>The character's own view, whose draw order the effect's parts are placed around.</summary>
    public ActorView? ReferenceRenderer { get; set; }

    public void PlayEffectParticles(Rgba particleColor)
    {
        var referenceSortingOrder = ReferenceRenderer?.SortingOrder ?? 0;
        EffectColour = particleColor;
        EffectSortingOrders = (referenceSortingOrder + 1, referenceSortingOrder - 1, referenceSortingOrder - 2, referenceSortingOrder - 2);
        IsPlayingEffect = true;
    }

    public void StopEffectParticles() => IsPlayingEffect = false;
}
