namespace Wanderer.Engine.Ui;

/// <summary>
/// Settings for a whole subtree: an alpha that multiplies down the tree, whether the pointer can hit
/// anything inside, and whether the controls inside are interactable.
/// </summary>
public sealed class Group : Component
{
    private float _alpha = 1f;

    /// <summary>Opacity multiplied into everything below the node, 0 to 1.</summary>
    public float Alpha
    {
        get => _alpha;
        set
        {
            float alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (alpha != _alpha)
            {
                _alpha = alpha;
                Scene?.MarkRedraw(Node, "alpha");
            }
        }
    }

    /// <summary>When off, hit tests see through this node and everything below it.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When off, controls below ignore the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The product of the alphas of the enabled groups on <paramref name="node"/> and above.</summary>
    public static float EffectiveAlpha(Node node)
    {
        float a = 1f;
        for (Node? n = node; n is not null; n = n.Parent)
        {
            foreach (Component c in n.ComponentList)
            {
                if (c is Group g && g.Enabled)
                {
                    a *= g._alpha;
                }
            }
        }

        return a;
    }

    /// <summary>False when an enabled group on <paramref name="node"/> or above turns interaction off.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (Node? n = node; n is not null; n = n.Parent)
        {
            foreach (Component c in n.ComponentList)
            {
                if (c is Group { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }
        }

        return true;
    }
}
