using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.CollectibleCash;

/// <summary>
/// The cash jar standing at a point of the world: a glass body under a lid, a hidden button over it and a hint
/// icon above it while there is something to collect.
/// </summary>
public sealed class CollectibleCashView : ISceneObject
{
    private static readonly Vector2 JarSize = new(112, 136);
    private static readonly Vector2 BodySize = new(96, 100);
    private const float IconRestY = -20f;

    private readonly UiWorldElement _root;

    public CollectibleCashView(ICamera camera, Vector3 worldPosition, UiNode parent)
    {
        // The jar stands on its point of the floor; lid and neck sit on top of its body.
        _root = parent.Add(new UiWorldElement(camera, nameof(CollectibleCashView))
        {
            WorldPosition = worldPosition,
            Size = JarSize,
            Pivot = Pivots.BottomCentre,
            Children =
            {
                new UiImage("Shadow", UiSprite.Rounded(Palette.Shadow, Theme.Corner))
                    { Anchor = Anchors.BottomCentre, Size = new(JarSize.X, 16), Position = new(0, 6) },
                (JarImage = new UiImage("Jar")
                {
                    Anchor = Anchors.BottomCentre, Size = BodySize,
                    OutlineColour = Palette.PanelBorder, OutlineThickness = Theme.OutlineThickness,
                    Children =
                    {
                        new UiImage("Shine", UiSprite.Rounded(Palette.Panel with { A = 150 }, Theme.CornerSmall))
                            { Anchor = Anchors.MiddleLeft, Size = new(10, BodySize.Y * 0.6f), Position = new(14, 0) },
                        new UiImage("Coin", UiSprite.Circle(Theme.IconWarning))
                        {
                            Anchor = new(0.5f, 0.55f), Size = new(Theme.IconSize),
                            OutlineColour = Palette.Wall, OutlineThickness = Theme.OutlineThickness,
                            Children = { new UiText("Sign", "$") { FontSize = Theme.FontTitle, Colour = Palette.Wall, FillParent = Thickness.Zero } },
                        },
                    },
                }),
                new UiImage("Neck", UiSprite.Rounded(Palette.PanelBorder, Theme.CornerSmall))
                    { Anchor = Anchors.BottomCentre, Size = new(BodySize.X * 0.72f, 14), Position = new(0, -BodySize.Y + 4) },
                new UiImage("Lid", UiSprite.Rounded(Palette.Wall, Theme.CornerSmall))
                    { Anchor = Anchors.BottomCentre, Size = new(BodySize.X * 0.84f, 18), Position = new(0, -BodySize.Y - 8) },
                (CollectButton = new ReactiveButton("Collect", UiSprite.Rect(Palette.Clear))
                {
                    FillParent = Thickness.Zero,
                    Children =
                    {
                        (ClickIconImage = new UiImage("ClickIcon", UiSprite.Circle(Theme.ButtonConfirm))
                        {
                            Anchor = Anchors.TopCentre, Pivot = Pivots.BottomCentre,
                            Size = new(Theme.IconSizeSmall + 8), Position = new(0, IconRestY),
                            OutlineColour = Palette.TextOnDark, OutlineThickness = Theme.OutlineThickness,
                            // It floats above the jar's face, where a player taps to collect: the tap reaches the button it hangs under.
                            Children = { new UiText("Hint", "+") { FontSize = Theme.FontTitle, Colour = Theme.TextOnButton, FillParent = Thickness.Zero } },
                        }),
                    },
                }),
                (CashGainAnchor = new UiWorldElement(camera, nameof(CashGainAnchor)) { WorldPosition = worldPosition + new Vector3(0, JarSize.Y + 30, 0) }),
            },
        });
    }

    /// <summary>Where the collected cash floats up from.</summary>
    public UiWorldElement CashGainAnchor { get; }

    public UiImage JarImage { get; }
    public ReactiveButton CollectButton { get; }
    public UiImage ClickIconImage { get; }

    /// <summary>The anchored height the hint icon floats up to.</summary>
    public float IconTargetY { get; init; } = IconRestY - 14f;

    /// <summary>Seconds of one float of the hint icon.</summary>
    public float IconHoverDuration { get; init; } = 0.6f;

    public void SetButtonVisible(bool visible) => CollectButton.Active = visible;

    public bool IsActive => _root.Active;
    public bool IsDestroyed => _root.IsDestroyed;
    public ISceneObject? Parent => null;
    public void SetActive(bool active) => _root.Active = active;
    public void Destroy() => _root.Destroy();
}
