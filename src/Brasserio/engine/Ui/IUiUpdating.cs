namespace Brasserio.Engine.Ui;

/// <summary>
/// A node with per-frame work of its own (scroll inertia, an animation). Only nodes that say so here are updated, so
/// the root's update pass steps over every subtree that holds none.
/// </summary>
public interface IUiUpdating
{
    /// <summary>Called once a frame while the node is active, before its children.</summary>
    void OnUpdate(float deltaSeconds);
}
