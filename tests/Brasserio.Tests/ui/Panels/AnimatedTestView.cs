using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Features.Panels;

namespace Brasserio.Tests.Ui.Panels;

/// <summary>Scales and fades in over 0.2 s from half size; fades out over 0.2 s.</summary>
internal sealed class AnimatedTestView(PanelCanvas canvas) : PanelView(new AnimatedPanelView(canvas, "Animated", new Vector2(400, 300),
    new ScaleFadePanelAnimationConfig(0f, 1f, Ease.Linear, 0.5f, 1f, Ease.Linear, 0.2f),
    new FadePanelAnimationConfig(1f, 0f, Ease.Linear, 0.2f)));
