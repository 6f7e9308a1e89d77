using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;
using Brasserio.Features.Demo;
using Brasserio.Features.Languages;
using Brasserio.Features.Panels;
using Brasserio.Features.WorldView;
using Brasserio.Features.ResourcesHud;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;
using Brasserio.Services.Localization;

namespace Brasserio.Services.SceneManagement;

/// <summary>
/// The game scene's heads-up display: the restaurant's cash and the player's gems in the title bar, and the
/// buttons that open the panels. It lives in the HUD layer for as long as the game scene.
/// </summary>
public sealed class GameHudView : IDisposable
{
    public const float ChipWidth = 200f;
    public const float ChipHeight = 40f;
    private const float ButtonWidth = 200f;
    /// <summary>The bar along the bottom edge that holds the panel buttons, so they never cover the room.</summary>
    public const float BottomBarHeight = Theme.ButtonHeight + 2 * Theme.SpacingSmall;

    private readonly ScopeUiLayer _layer;

    public GameHudView(GameUi ui, WorldUiLayer world, IOpenPanelService panels, IDisposer disposer,
        Func<IInjectableViewController<ResourcesHudView>> counterControllers)
    {
        // The game scope's world layer (the jar, floating amounts) goes into the tree under the HUD.
        ui.Attach(world.Canvas);
        _layer = new ScopeUiLayer(GameUi.AddScopeLayer(ui.HudLayer, "GameHud"));
        var root = _layer.Node;
        var middle = (GameSceneView.TitleBarHeight - ChipHeight) / 2f;
        CashLabel = AddChip(root, "Cash", new Vector2(-(ChipWidth / 2f + Theme.SpacingSmall), middle));
        GemLabel = AddChip(root, "Gem", new Vector2(ChipWidth / 2f + Theme.SpacingSmall, middle));
        CashCounter = Counter(CurrencyType.Cash, CashLabel, ui, disposer, counterControllers);
        GemCounter = Counter(CurrencyType.Gems, GemLabel, ui, disposer, counterControllers);

        var bottomBar = root.Add(new UiImage("BottomBar", UiSprite.Rect(Palette.Shadow))
        {
            AnchorMin = Anchors.BottomLeft, AnchorMax = Anchors.BottomRight, Pivot = Pivots.BottomCentre, Size = new(0, BottomBarHeight),
        });
        DemoButton = AddButton(bottomBar, "DemoButton", LocalizationService.GetTerm(DemoPanelTerms.Title), Theme.ButtonPrimary, 0);
        DemoButton.Clicked += () => DemoPanel.Open(panels);
        LanguagesButton = AddButton(bottomBar, "LanguagesButton", LocalizationService.GetTerm(LanguagesPanelController.TitleTerm), Theme.ButtonSecondary, 1);
        LanguagesButton.Clicked += panels.OpenPanel<LanguagesPanelView>;
    }

    /// <summary>The HUD's own node, which goes with the game scope.</summary>
    public UiNode Root => _layer.Node;

    public UiText CashLabel { get; }
    public UiText GemLabel { get; }
    public ResourcesHudView CashCounter { get; }
    public ResourcesHudView GemCounter { get; }
    public UiButton DemoButton { get; }
    public UiButton LanguagesButton { get; }

    // Each counter rolls to its currency's balance, with its own controller.
    private static ResourcesHudView Counter(CurrencyType currency, UiText label, GameUi ui, IDisposer disposer,
        Func<IInjectableViewController<ResourcesHudView>> controllers)
    {
        var view = new ResourcesHudView(currency, new AnimatedValueView(disposer, label, ui.Tweens));
        controllers().SetView(view);
        return view;
    }

    private static UiText AddChip(UiNode root, string name, Vector2 position)
    {
        var chip = root.Add(new UiImage(name + "Chip", UiSprite.Rounded(Palette.Shadow, ChipHeight / 2f)) { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(ChipWidth, ChipHeight), Position = position });
        var label = chip.Add(new UiText(name)
        {
            FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleCenter, Renderer = RichLabelRenderer.Instance,
        });
        label.Stretch(new Thickness(Theme.Spacing, 0f, Theme.Spacing, 0f));
        return label;
    }

    private static UiButton AddButton(UiNode bar, string name, string text, Rgba colour, int slot)
    {
        var button = bar.Add(new UiButton(name, UiSprite.Rounded(colour)) { Anchor = Anchors.MiddleLeft, Size = new(ButtonWidth, Theme.ButtonHeight), Position = new(Theme.SpacingLarge + slot * (ButtonWidth + Theme.Spacing), 0f) });
        var label = button.Add(new UiText("Label", text) { FontSize = Theme.FontButton, Colour = Theme.TextOnButton });
        label.Stretch();
        return button;
    }

    public void Dispose() => _layer.Dispose();
}
