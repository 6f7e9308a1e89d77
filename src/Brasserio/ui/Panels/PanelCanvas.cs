using Brasserio.Engine.Input;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Services.Audio;

namespace Brasserio.Features.Panels;

/// <summary>Where panel views are placed, the tweens that animate them, the sounds they make and the pointer that opens them.</summary>
public sealed class PanelCanvas(UiNode layer, TweenEngine tweens, ISoundEffectService? sounds = null, InputRouter? pointer = null)
{
    public UiNode Layer { get; } = layer ?? throw new ArgumentNullException(nameof(layer));
    public TweenEngine Tweens { get; } = tweens ?? throw new ArgumentNullException(nameof(tweens));
    public ISoundEffectService Sounds { get; } = sounds ?? StaticSoundEffectService.Instance;

    /// <summary>Whether a click came a moment ago: a panel opening now may be under the pointer that clicks again.</summary>
    public bool JustClicked => pointer is { } p && p.SecondsSinceClick < OpeningGuard.Settle.TotalSeconds;
}
