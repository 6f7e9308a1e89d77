using System.Numerics;
using Brasserio.Features.Tutorials;

namespace Brasserio.Features.TutorialArrow;

/// <summary>The input hole of one size class in one space: its width and height.</summary>
public sealed record ArrowSetting(ArrowSpace Space, ArrowSize ArrowSize, Vector2 Size);
