using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Services.Audio;

namespace Brasserio.Features.Panels;

/// <summary>Where panel views are placed, the tweens that animate them and the sounds they make.</summary>
public sealed class PanelCanvas(UiNode layer, TweenEngine tweens, ISoundEffectService? sounds = null)
{
    public UiNode Layer { get; } = layer ?? throw new ArgumentNullException(nameof(layer));
    public TweenEngine Tweens { get; } = tweens ?? throw new ArgumentNullException(nameof(tweens));
    public ISoundEffectService Sounds { get; } = sounds ?? StaticSoundEffectService.Instance;
}
