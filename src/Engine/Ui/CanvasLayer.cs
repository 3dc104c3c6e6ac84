namespace BallGame.Engine;

/// <summary>Draw layers of the UI, bottom first. Hit-testing asks them top first.</summary>
public enum CanvasLayer
{
    World,
    Canvas,
    Header,

    /// <summary>Flying icons and advert overlays, above everything.</summary>
    Overlay,
}
