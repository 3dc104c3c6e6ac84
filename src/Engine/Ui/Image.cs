using System.Numerics;

namespace BallGame.Engine;

/// <summary>A sprite (or a plain colour without one) drawn simple, nine-sliced or partly filled. The fill
/// geometry is given in fractions of <see cref="Graphic.DrawRect"/> (0,0 bottom-left), for the host to map to
/// positions and texture coordinates.</summary>
public sealed class Image : Graphic, IFillTarget, ILayoutElement
{
    [SerializeField] Sprite? sprite;
    [SerializeField] ImageType type;
    [SerializeField] FillMethod fillMethod;
    [SerializeField] int fillOrigin;
    [SerializeField] float fillAmount = 1f;
    [SerializeField] bool fillClockwise = true;
    [SerializeField] bool preserveAspect;

    public Sprite? Sprite
    {
        get => sprite;
        set => sprite = value;
    }

    public ImageType Type
    {
        get => type;
        set => type = value;
    }

    public FillMethod FillMethod
    {
        get => fillMethod;
        set => fillMethod = value;
    }

    /// <summary>Which edge the fill grows from; see <see cref="Engine.FillMethod"/>.</summary>
    public int FillOrigin
    {
        get => fillOrigin;
        set => fillOrigin = value;
    }

    /// <summary>0 to 1; a value that is not a number (a bar over a zero maximum) reads as empty.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The sweep direction of a radial fill.</summary>
    public bool FillClockwise
    {
        get => fillClockwise;
        set => fillClockwise = value;
    }

    /// <summary>Simple and filled images keep the sprite's aspect, shrinking inside the rect about its pivot.</summary>
    public bool PreserveAspect
    {
        get => preserveAspect;
        set => preserveAspect = value;
    }

    internal override UiRect DrawRectWithin(UiRect rect)
    {
        if (!preserveAspect || sprite == null || type == ImageType.Sliced || sprite.Width <= 0 || sprite.Height <= 0
            || rect.Width <= 0 || rect.Height <= 0)
        {
            return rect;
        }
        var aspect = (float)sprite.Width / sprite.Height;
        var pivot = RectTransform.Pivot;
        if (rect.Width / rect.Height > aspect)
        {
            var width = rect.Height * aspect;
            return rect with { X = rect.X + (rect.Width - width) * pivot.X, Width = width };
        }
        var height = rect.Width / aspect;
        return rect with { Y = rect.Y + (rect.Height - height) * pivot.Y, Height = height };
    }

    /// <summary>The shown part for simple, sliced and straight fills, in fractions of the draw rect.
    /// A radial fill shows the polygon of <see cref="GetRadialFill"/> instead.</summary>
    public UiRect FilledRect
    {
        get
        {
            if (type != ImageType.Filled)
            {
                return new UiRect(0f, 0f, 1f, 1f);
            }
            return fillMethod switch
            {
                FillMethod.Horizontal => new UiRect(fillOrigin == 1 ? 1f - fillAmount : 0f, 0f, fillAmount, 1f),
                FillMethod.Vertical => new UiRect(0f, fillOrigin == 1 ? 1f - fillAmount : 0f, 1f, fillAmount),
                _ => new UiRect(0f, 0f, 1f, 1f),
            };
        }
    }

    /// <summary>The shown pie of a radial fill as a triangle fan in fractions of the draw rect: the centre, then
    /// points along the border from the origin through the corners it passes. Empty when nothing shows.</summary>
    public void GetRadialFill(List<Vector2> fan)
    {
        fan.Clear();
        if (fillAmount <= 0f)
        {
            return;
        }
        var start = (fillOrigin & 3) switch
        {
            0 => -MathF.PI / 2f,
            1 => 0f,
            2 => MathF.PI / 2f,
            _ => MathF.PI,
        };
        var direction = fillClockwise ? -1f : 1f;
        var sweep = fillAmount * 2f * MathF.PI;
        fan.Add(new Vector2(0.5f, 0.5f));
        fan.Add(OnBorder(start));
        // The origins sit at edge midpoints, so the corners come after an eighth of a turn and then every quarter.
        for (var travelled = MathF.PI / 4f; travelled < sweep - 1e-5f; travelled += MathF.PI / 2f)
        {
            fan.Add(OnBorder(start + direction * travelled));
        }
        fan.Add(OnBorder(start + direction * sweep));
    }

    static Vector2 OnBorder(float angle)
    {
        var ray = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var reach = MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y));
        return new Vector2(0.5f, 0.5f) + ray / reach * 0.5f;
    }

    /// <summary>Sizes the node to the sprite (one sprite pixel is one canvas unit).</summary>
    public void SetNativeSize()
    {
        if (sprite != null)
        {
            RectTransform.SetSizeWithCurrentAnchors(RectAxis.Horizontal, sprite.Width);
            RectTransform.SetSizeWithCurrentAnchors(RectAxis.Vertical, sprite.Height);
        }
    }

    public float GetPreferredSize(RectAxis axis)
        => sprite == null ? 0f : axis == RectAxis.Horizontal ? sprite.Width : sprite.Height;
}
