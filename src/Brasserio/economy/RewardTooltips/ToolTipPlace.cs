using System.Numerics;
using Brasserio.Engine;

namespace Brasserio.Features.RewardTooltips;

/// <summary>A tooltip's bubble as placed, and whether it opened under its button.</summary>
public readonly record struct ToolTipPlace(RectF Rect, bool OpensDown);
