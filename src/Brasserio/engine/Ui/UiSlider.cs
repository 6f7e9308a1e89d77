/*
 * Turns a pointer's horizontal position into a number within a range, and draws that number as a
 * filled track with an optional handle. Presses and drags all go through Follow, which sets
 * NormalizedValue; that setter assigns Value, where clamping and the change event happen. Drawing
 * reads the same fraction back. Set the bounds before the value, since clamping uses the bounds in
 * force at assignment.
 */
using System.Numerics;
using Brasserio.Engine.Input;

namespace Brasserio.Engine.Ui;

/// <summary>A horizontal bar with a fill between a minimum and a maximum; the player can drag it when interactable.</summary>
public class UiSlider : UiNode, IPointerHandler, IDragHandler
{
    private float _value;

    public UiSlider(string name = "Slider") : base(name)
    {
        RaycastTarget = true;
        SizeDelta = new Vector2(240, Theme.SliderHeight);
    }

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool ShowHandle { get; set; } = true;
    public Rgba TrackColour { get; set; } = Theme.SliderTrack;
    public Rgba FillColour { get; set; } = Theme.SliderFill;
    public Rgba HandleColour { get; set; } = Theme.SliderHandle;
    public Rgba HandleRimColour { get; set; } = Theme.SliderHandleRim;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => _value;
        set
        {
            // Math.Clamp throws when the minimum exceeds the maximum, so reversed bounds yield
            // MinValue instead.
            var clamped = MaxValue >= MinValue ? Math.Clamp(value, MinValue, MaxValue) : MinValue;
            if (clamped == _value) return;
            // Stored before the event, so a handler that reads Value sees the new number.
            _value = clamped;
            ValueChanged?.Invoke(clamped);
        }
    }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float NormalizedValue
    {
        // An empty or reversed range reads as 0, avoiding a division by zero; bounds 10 and 30
        // with value 15 give 0.25.
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0f;
        set => Value = MinValue + Math.Clamp(value, 0f, 1f) * (MaxValue - MinValue);
    }

    protected internal override bool Draws => true;

    void IPointerHandler.OnPointerDown(PointerEvent e) => Follow(e.Position);
    void IDragHandler.OnBeginDrag(PointerEvent e) => Follow(e.Position);
    void IDragHandler.OnDrag(PointerEvent e) => Follow(e.Position);
    void IDragHandler.OnEndDrag(PointerEvent e) => Follow(e.Position);

    private void Follow(Vector2 position)
    {
        // Only pointer input is held back here; code can still assign Value.
        if (!Interactable || !GroupsAllowInteraction) return;
        var rect = ScreenRect;
        if (rect.Width <= 0) return;
        // A pointer past either end gives a fraction outside 0 to 1, which the setter clamps, so
        // the value stays at that end.
        NormalizedValue = (position.X - rect.X) / rect.Width;
    }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var radius = screenRect.Height / 2f;
        draw.FillRect(screenRect, TrackColour.WithAlpha(alpha), radius);
        var fillWidth = screenRect.Width * NormalizedValue;
        if (fillWidth > 0) draw.FillRect(screenRect with { Width = fillWidth }, FillColour.WithAlpha(alpha), radius);
        if (!ShowHandle) return;
        // The handle is the panel's colour, so at either end it stands on the panel itself: a rim keeps it in sight.
        var centre = new Vector2(screenRect.X + fillWidth, screenRect.Center.Y);
        var handleRadius = Math.Max(radius, Theme.SliderHandleRadius);
        draw.FillCircle(centre, handleRadius, HandleRimColour.WithAlpha(alpha));
        // The smaller disc covers all but the edge of the first, leaving the rim.
        draw.FillCircle(centre, handleRadius - Theme.SliderHandleRimWidth, HandleColour.WithAlpha(alpha));
    }
}
