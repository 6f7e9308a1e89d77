/*
 * Supplies a concrete PanelView of 300 × 200 units on a given canvas.
 */
using System.Numerics;
using Brasserio.Features.Panels;

namespace Brasserio.Tests.Ui.Panels;

internal sealed class PopTestView(PanelCanvas canvas) : PanelView(new DefaultPanelView(canvas, "Pop", new Vector2(300, 200)));
