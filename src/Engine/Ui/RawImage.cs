namespace BallGame.Engine;

/// <summary>A whole texture, or a render texture a camera draws into (3D previews), shown through a UV rect.</summary>
public sealed class RawImage : Graphic, ILayoutElement
{
    [SerializeField] Texture? texture;
    [SerializeField] UiRect uvRect = new(0f, 0f, 1f, 1f);

    public Texture? Texture
    {
        get => texture;
        set => texture = value;
    }

    /// <summary>The part of the texture shown, in fractions, 0,0 at the bottom-left.</summary>
    public UiRect UvRect
    {
        get => uvRect;
        set => uvRect = value;
    }

    public float GetPreferredSize(RectAxis axis)
        => texture == null ? 0f : axis == RectAxis.Horizontal ? texture.Width : texture.Height;
}
