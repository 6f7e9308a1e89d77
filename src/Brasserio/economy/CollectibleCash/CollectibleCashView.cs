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
        _root = parent.Add(new UiWorldElement(camera, nameof(CollectibleCashView))
        {
            WorldPosition = worldPosition,
            SizeDelta = JarSize,
            // The jar stands on its point of the floor.
            Pivot = new Vector2(0.5f, 1f),
        });

        var shadow = _root.Add(new UiImage("Shadow", UiSprite.Rounded(Palette.Shadow, Theme.Corner)));
        shadow.Place(new Vector2(0.5f, 1f), new Vector2(JarSize.X, 16), new Vector2(0, 6), new Vector2(0.5f, 1f));

        JarImage = _root.Add(new UiImage("Jar"));
        JarImage.Place(new Vector2(0.5f, 1f), BodySize, pivot: new Vector2(0.5f, 1f));
        JarImage.OutlineColour = Palette.PanelBorder;
        JarImage.OutlineThickness = Theme.OutlineThickness;

        var shine = JarImage.Add(new UiImage("Shine", UiSprite.Rounded(Palette.Panel with { A = 150 }, Theme.CornerSmall)));
        shine.Place(new Vector2(0f, 0.5f), new Vector2(10, BodySize.Y * 0.6f), new Vector2(14, 0), new Vector2(0f, 0.5f));

        var coin = JarImage.Add(new UiImage("Coin", UiSprite.Circle(Theme.IconWarning)));
        coin.Place(new Vector2(0.5f, 0.55f), new Vector2(Theme.IconSize, Theme.IconSize));
        coin.OutlineColour = Palette.Wall;
        coin.OutlineThickness = Theme.OutlineThickness;
        coin.Add(new UiText("Sign", "$") { FontSize = Theme.FontTitle, Colour = Palette.Wall }).Stretch();

        var neck = _root.Add(new UiImage("Neck", UiSprite.Rounded(Palette.PanelBorder, Theme.CornerSmall)));
        neck.Place(new Vector2(0.5f, 1f), new Vector2(BodySize.X * 0.72f, 14), new Vector2(0, -BodySize.Y + 4), new Vector2(0.5f, 1f));
        var lid = _root.Add(new UiImage("Lid", UiSprite.Rounded(Palette.Wall, Theme.CornerSmall)));
        lid.Place(new Vector2(0.5f, 1f), new Vector2(BodySize.X * 0.84f, 18), new Vector2(0, -BodySize.Y - 8), new Vector2(0.5f, 1f));

        CollectButton = _root.Add(new ReactiveButton("Collect", UiSprite.Rect(new Rgba(0, 0, 0, 0))));
        CollectButton.Stretch();

        ClickIconImage = CollectButton.Add(new UiImage("ClickIcon", UiSprite.Circle(Theme.ButtonConfirm)));
        ClickIconImage.Place(new Vector2(0.5f, 0f), new Vector2(Theme.IconSizeSmall + 8, Theme.IconSizeSmall + 8), new Vector2(0, IconRestY),
            new Vector2(0.5f, 1f));
        ClickIconImage.OutlineColour = Palette.TextOnDark;
        ClickIconImage.OutlineThickness = Theme.OutlineThickness;
        ClickIconImage.RaycastTarget = false;
        ClickIconImage.Add(new UiText("Hint", "+") { FontSize = Theme.FontTitle, Colour = Theme.TextOnButton }).Stretch();

        CashGainAnchor = _root.Add(new UiWorldElement(camera, nameof(CashGainAnchor)) { WorldPosition = worldPosition + new Vector3(0, JarSize.Y + 30, 0) });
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
