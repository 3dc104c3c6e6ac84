/*
 * Assembles a root object carrying the MergeDlg component, hangs two lights and two effect objects
 * under it through Child, and returns the component with those four fields filled.
 */
using BallGame.Engine;

namespace BallGame.merge;

/// <summary>Builds the merge page of the game scene.</summary>
public static class MergePage
{
    public static MergeDlg Build()
    {
        var page = new GameObject(nameof(MergeDlg));
        var dlg = page.AddComponent<MergeDlg>();
        dlg.mergeLighting = Child(page, "mergeLighting", true);
        dlg.mergeLighting.AddComponent<Light>();
        dlg.gameLighting = Child(page, "gameLighting", true);
        dlg.gameLighting.AddComponent<Light>();
        // Both effects start inactive, unlike the lights, so neither shows until other code
        // activates it.
        dlg.SpeedEffect = Child(page, "SpeedEffect", false);
        dlg.AddEffect = Child(page, "AddEffect", false);
        return dlg;
    }

    static GameObject Child(GameObject parent, string name, bool active)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        child.SetActive(active);
        return child;
    }
}
