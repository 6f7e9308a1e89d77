using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Cheats;

namespace Brasserio.Features.DebugPanel;

/// <summary>
/// One option: its label on the left, and on the right its control: a button, a value between down and up steps
/// (numbers and choices), a switch (flags) or a value box (text, and what cannot be edited).
/// </summary>
public sealed class DebugOptionRowView : UiNode
{
    private readonly UiText? _value;

    public DebugOptionRowView(string label, CheatOptionKind kind, bool editable) : base("Option " + label)
    {
        Size = new(0, DebugPanelStyle.RowHeight);
        Add(new UiImage("Fill", UiSprite.Rounded(DebugPanelStyle.RowFill, Theme.CornerSmall)) { FillParent = Thickness.Zero, RaycastTarget = false });
        var control = Add(new UiNode("Control")
        {
            AnchorMin = new(DebugPanelStyle.LabelShare, 0), AnchorMax = new(1, 1), Pivot = new(0, 0),
            SizeDelta = new(-Theme.SpacingSmall, -2 * DebugPanelStyle.ControlGap), AnchoredPosition = new(0, DebugPanelStyle.ControlGap),
        });
        if (kind == CheatOptionKind.Button)
        {
            Press = control.Add(new ReactiveButton("Press", UiSprite.Rounded(DebugPanelStyle.ButtonFill, Theme.CornerSmall)) { FillParent = Thickness.Zero });
            Press.Add(new UiText("Label", label) { FontSize = DebugPanelStyle.Font, Colour = Theme.TextOnButton, FillParent = Thickness.Zero, ShrinkToFit = true });
            return;
        }
        Label = Add(new UiText("Label", label)
        {
            FontSize = DebugPanelStyle.Font, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, ShrinkToFit = true,
            AnchorMin = new(0, 0), AnchorMax = new(DebugPanelStyle.LabelShare, 1), Pivot = new(0, 0),
            SizeDelta = new(-Theme.Spacing * 2, 0), AnchoredPosition = new(Theme.Spacing, 0),
        });
        var stepped = editable && kind is CheatOptionKind.Number or CheatOptionKind.Integer or CheatOptionKind.Choice;
        var box = control.Add(new ReactiveButton("Value", UiSprite.Rounded(kind == CheatOptionKind.Flag ? DebugPanelStyle.FlagOff : DebugPanelStyle.FieldFill, Theme.CornerSmall))
        {
            FillParent = stepped ? new Thickness(DebugPanelStyle.StepButtonWidth + DebugPanelStyle.ControlGap, 0, DebugPanelStyle.StepButtonWidth + DebugPanelStyle.ControlGap, 0) : Thickness.Zero,
            OutlineColour = DebugPanelStyle.FieldOutline, OutlineThickness = 1.5f,
        });
        ValueBox = box;
        // A flag flips from its label too.
        if (kind == CheatOptionKind.Flag && editable) Label.LendHitAreaTo(box);
        _value = box.Add(new UiText("Text")
        {
            FontSize = DebugPanelStyle.Font, Colour = kind == CheatOptionKind.Flag ? Theme.TextOnButton : editable ? Theme.Text : Theme.TextMuted,
            FillParent = new Thickness(Theme.SpacingSmall, 0, Theme.SpacingSmall, 0), ShrinkToFit = true,
        });
        if (!stepped) return;
        Down = control.Add(StepButton("Down", kind == CheatOptionKind.Choice ? "<" : "-", Anchors.MiddleLeft));
        Up = control.Add(StepButton("Up", kind == CheatOptionKind.Choice ? ">" : "+", Anchors.MiddleRight));
    }

    /// <summary>The option's name beside its control; a button carries its name itself and has none.</summary>
    public UiText? Label { get; }
    public ReactiveButton? Press { get; }
    public ReactiveButton? ValueBox { get; }
    public ReactiveButton? Down { get; }
    public ReactiveButton? Up { get; }

    public string ValueText
    {
        get => _value?.Text ?? "";
        set
        {
            if (_value is not null) _value.Text = value;
        }
    }

    /// <summary>Sets the value from characters; the label makes its string only when it is read.</summary>
    public void SetValueText(ReadOnlySpan<char> text) => _value?.SetText(text);

    /// <summary>A flag's switch shows its state in its colour.</summary>
    public void ShowFlag(bool on)
    {
        if (ValueBox is not null) ValueBox.Colour = on ? DebugPanelStyle.FlagOn : DebugPanelStyle.FlagOff;
    }

    /// <summary>The box being typed into is outlined in the accent colour.</summary>
    public void ShowFocus(bool focused)
    {
        if (ValueBox is not null) ValueBox.OutlineColour = focused ? DebugPanelStyle.FieldFocus : DebugPanelStyle.FieldOutline;
    }

    private static ReactiveButton StepButton(string name, string symbol, System.Numerics.Vector2 side)
    {
        var button = new ReactiveButton(name, UiSprite.Rounded(DebugPanelStyle.StepFill, Theme.CornerSmall))
        {
            Anchor = side, Pivot = side, Size = new(DebugPanelStyle.StepButtonWidth, DebugPanelStyle.RowHeight - 2 * DebugPanelStyle.ControlGap),
        };
        button.Add(new UiText("Symbol", symbol) { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, FillParent = Thickness.Zero });
        return button;
    }
}
