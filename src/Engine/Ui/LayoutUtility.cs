namespace BallGame.Engine;

public static class LayoutUtility
{
    /// <summary>A layout element's explicit value, else the largest preference of the node's layout components
    /// (labels, images, layout groups), else 0.</summary>
    public static float GetPreferredSize(RectTransform rect, RectAxis axis)
    {
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutElement { IsActiveAndEnabled: true } element)
            {
                var value = axis == RectAxis.Horizontal ? element.PreferredWidth : element.PreferredHeight;
                if (value >= 0f)
                {
                    return value;
                }
            }
        }
        var best = 0f;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement layout and Behaviour { IsActiveAndEnabled: true })
            {
                best = MathF.Max(best, layout.GetPreferredSize(axis));
            }
        }
        return best;
    }

    /// <summary>Children a layout group places: shown rect transforms not marked to ignore layout.</summary>
    public static bool TakesPart(Transform child)
    {
        if (child is not RectTransform || !child.GameObject.ActiveInHierarchy)
        {
            return false;
        }
        var components = child.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutElement { IsActiveAndEnabled: true, IgnoreLayout: true })
            {
                return false;
            }
        }
        return true;
    }
}
