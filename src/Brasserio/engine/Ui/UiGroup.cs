namespace Brasserio.Engine.Ui;

/// <summary>
/// Groups a subtree: its alpha multiplies into everything below, and it can switch interaction or
/// pointer hits off for the whole subtree (a fading panel should not take taps), or swallow them.
/// </summary>
public class UiGroup : UiNode
{
    private float _alpha = 1f;

    public UiGroup(string name = "") : base(name) { }

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Off: buttons below still get taps but report them as inactive.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off: pointers pass through the subtree to whatever is beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>On: a pointer on the subtree reaches nothing in it and nothing beneath it (a panel animating out).</summary>
    public bool SwallowsPointers { get; set; }
}
