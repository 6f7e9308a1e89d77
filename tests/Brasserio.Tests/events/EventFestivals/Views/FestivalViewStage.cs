using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Services.Audio;

namespace Brasserio.Tests.Events.EventFestivals.Views;

/// <summary>A window-sized interface tree with its own tweens and a sound recorder, moved on by hand in frames of 1/60 s.</summary>
internal sealed class FestivalViewStage
{
    public const float Frame = 1f / 60f;

    public UiRoot Root { get; } = new(1280, 720);
    public TweenEngine Tweens { get; } = new();
    public Sounds Played { get; } = new();

    public void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            Tweens.Tick(Frame);
            Root.Update(Frame);
        }
    }

    internal sealed class Sounds : ISoundEffectService
    {
        public List<SoundEffectId> Ids { get; } = [];
        public void Play(SoundEffectId id) => Ids.Add(id);
    }
}
