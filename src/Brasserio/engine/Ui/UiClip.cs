namespace Brasserio.Engine.Ui;

/// <summary>A node that draws nothing itself and keeps its children's drawing and taps inside its rectangle.</summary>
public sealed class UiClip(string name = "") : UiNode(name)
{
    public override bool ClipsChildren => true;
}
