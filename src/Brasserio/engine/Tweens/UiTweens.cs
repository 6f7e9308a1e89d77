/*
 * Wraps a node's property in a getter and a setter and hands both to TweenEngine, which tracks the
 * new tween as playing, so calling a method here already starts the animation on the next tick.
 * Linked then ties the tween to the node. Earlier tweens on the same property keep running, and
 * the one made last writes last.
 */
using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Engine.Tweens;

/// <summary>The usual interface animations, each tied to its node so destroying the node ends it.</summary>
public static class UiTweens
{
    public static ValueTween<Vector2> TweenScale(this TweenEngine engine, UiNode node, Vector2 end, float duration) =>
        Linked(engine.To(() => node.Scale, v => node.Scale = v, end, duration), node);

    /// <summary>
    /// Uses end for both axes; the overload it calls does the linking.
    /// </summary>
    public static ValueTween<Vector2> TweenScale(this TweenEngine engine, UiNode node, float end, float duration) =>
        engine.TweenScale(node, new Vector2(end), duration);

    public static ValueTween<Vector2> TweenAnchoredPosition(this TweenEngine engine, UiNode node, Vector2 end, float duration) =>
        Linked(engine.To(() => node.AnchoredPosition, v => node.AnchoredPosition = v, end, duration), node);

    public static ValueTween<Vector2> TweenSize(this TweenEngine engine, UiNode node, Vector2 end, float duration) =>
        Linked(engine.To(() => node.SizeDelta, v => node.SizeDelta = v, end, duration), node);

    public static ValueTween<float> TweenAlpha(this TweenEngine engine, UiGroup group, float end, float duration) =>
        Linked(engine.To(() => group.Alpha, v => group.Alpha = v, end, duration), group);

    /// <summary>
    /// Writes the whole colour, alpha included; TweenColourAlpha leaves the other channels alone.
    /// </summary>
    public static ValueTween<Rgba> TweenColour(this TweenEngine engine, UiGraphic graphic, Rgba end, float duration) =>
        Linked(engine.To(() => graphic.Colour, v => graphic.Colour = v, end, duration), graphic);

    /// <summary>The graphic's alpha only; red, green and blue stay as they are.</summary>
    public static ValueTween<float> TweenColourAlpha(this TweenEngine engine, UiGraphic graphic, float end, float duration) =>
        Linked(engine.To(() => graphic.Colour.A / 255f, v => graphic.Colour = graphic.Colour with { A = (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255) }, end, duration), graphic);

    public static ValueTween<float> TweenValue(this TweenEngine engine, UiSlider slider, float end, float duration) =>
        Linked(engine.To(() => slider.Value, v => slider.Value = v, end, duration), slider);

    /// <summary>
    /// The punch is added to the scale found at the start: from 1 with a punch of 0.2 and the
    /// default vibrato, the first peak is about 1.19. Elasticity 0 removes the swings to the other
    /// side.
    /// </summary>
    public static PunchTween PunchScale(this TweenEngine engine, UiNode node, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Linked(engine.Punch(() => node.Scale, v => node.Scale = v, punch, duration, vibrato, elasticity), node);

    /// <summary>
    /// Generic because SetLink returns a plain Tween, while callers need the concrete type.
    /// </summary>
    private static T Linked<T>(T tween, UiNode node) where T : Tween
    {
        // On a node already destroyed this kills the tween at once, so the caller gets an inactive
        // one.
        tween.SetLink(node);
        return tween;
    }
}
