using System.Numerics;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Tutorials;

namespace Brasserio.Features.TutorialArrow;

/// <summary>The arrow's scale in one space while the camera shows one context.</summary>
public sealed record ArrowScaleSetting(ArrowSpace Space, CameraContext Context, Vector3 Scale);
