using Brasserio.Engine.Text;
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.InstantBonuses;

/// <summary>An instant bonus offer: a title, a prompt, the watch-video button and the no button.</summary>
public abstract class InstantBonusView : PanelView
{
    public static readonly Vector2 Size = new(560, 340);
    private const float TitleHeight = 44f;

    private readonly UiText _title;
    private readonly UiText _prompt;
    private readonly UiText _cta;
    private readonly UiText _noButtonText;

    protected InstantBonusView(PanelCanvas canvas, string name)
        : base(new DefaultPanelView(canvas, name, Size, withCloseButton: false))
    {
        Content = BasicPanelView.Content;
        _title = Content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text });
        _title.Place(new Vector2(0.5f, 0f), new Vector2(Size.X - 2 * Theme.PanelPadding, TitleHeight));
        _prompt = Content.Add(new UiText("Prompt") { FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance });
        _prompt.Place(new Vector2(0.5f, 0f), new Vector2(Size.X - 2 * Theme.PanelPadding, 120f), new Vector2(0f, TitleHeight + Theme.Spacing),
            new Vector2(0.5f, 0f));
        (ButtonView, _cta) = AddButton("WatchVideo", Theme.ButtonConfirm, -1);
        (NoButton, _noButtonText) = AddButton("No", Theme.ButtonSecondary, 1);
    }

    /// <summary>Where subclasses add what only their offer shows.</summary>
    protected UiNode Content { get; }

    public ReactiveButton ButtonView { get; }
    public ReactiveButton NoButton { get; }

    public string Title { get => _title.Text; set => _title.Text = value; }
    public string Prompt { get => _prompt.Text; set => _prompt.Text = value; }
    public string CTA { get => _cta.Text; set => _cta.Text = value; }
    public string NoButtonText { get => _noButtonText.Text; set => _noButtonText.Text = value; }

    private (ReactiveButton, UiText) AddButton(string name, Rgba colour, int side)
    {
        var width = Theme.ButtonMinWidth + Theme.SpacingLarge * 2;
        var button = Content.Add(new ReactiveButton(name, UiSprite.Rounded(colour), UiSprite.Rounded(Theme.ButtonSecondary)));
        button.Place(new Vector2(0.5f, 1f), new Vector2(width, Theme.ButtonHeight), new Vector2(side * (width / 2f + Theme.Spacing), 0f),
            new Vector2(0.5f, 1f));
        var label = button.Add(new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton });
        label.Stretch();
        return (button, label);
    }
}
