/*
 * Looks up a drawing routine by icon name and hands it to PaintCanvas.Later, which makes the
 * texture that PaintTexture returns and PaintSprite wraps. A routine gets the canvas and a colour,
 * and fills shapes given as fractions of the icon's side, so one drawing serves every pixel size.
 * Within a routine later fills cover earlier ones, so their order is part of the picture. A new
 * icon needs only a new entry in the table, and Names and Has pick it up from there.
 */
using System.Numerics;

namespace BallGame.Engine;

/// <summary>Square icons by name, drawn from a few shapes in units of the icon's size. Glyph icons (play, pause,
/// home, settings, sound, music, video, shop, back, close, cross, plus, check, clock, lock, user, rank and the
/// arrows) are painted in the tint, white by default, so an image colour can recolour them; the others carry
/// their own colours, and "ball" is shaded in the tint.</summary>
public static class IconPainter
{
    /// <summary>
    /// Coordinates run from 0 to 1 with y growing downwards, so this is the middle at any size.
    /// </summary>
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Color Gold = new(1f, 0.82f, 0.2f);
    static readonly Color DeepGold = new(0.93f, 0.56f, 0.08f);

    /// <summary>
    /// Must stay above Names, whose initializer reads these keys and runs in textual order. An
    /// entry that takes the colour as _ ignores the tint. Tinted glyphs make holes with Subtract
    /// instead of painting over them, since they have one colour and the background has to show
    /// through. Box takes a centre and full width and height, while Ellipse takes radii. In
    /// "settings" each bar sticks out on both sides of the disc, so four bars 45 degrees apart make
    /// eight teeth.
    /// </summary>
    static readonly Dictionary<string, Action<PaintCanvas, Color>> Painters = new()
    {
        ["play"] = (c, tint) => c.Fill(Shape.Polygon(V(0.32f, 0.2f), V(0.32f, 0.8f), V(0.82f, 0.5f)).Grow(0.03f), tint),
        ["pause"] = (c, tint) => c.Fill(Shape.Union(
            Shape.Box(V(0.34f, 0.5f), V(0.16f, 0.6f), 0.04f), Shape.Box(V(0.66f, 0.5f), V(0.16f, 0.6f), 0.04f)), tint),
        ["home"] = (c, tint) => c.Fill(Shape.Union(
                Shape.Polygon(V(0.5f, 0.12f), V(0.92f, 0.5f), V(0.08f, 0.5f)).Grow(0.02f),
                Shape.Box(V(0.5f, 0.66f), V(0.6f, 0.42f), 0.04f))
            .Subtract(Shape.Box(V(0.5f, 0.78f), V(0.18f, 0.26f), 0.04f)), tint),
        ["settings"] = (c, tint) => c.Fill(Shape.Union(
                Shape.Circle(Centre, 0.32f),
                Shape.Box(Centre, V(0.16f, 0.9f), 0.03f, 0f),
                Shape.Box(Centre, V(0.16f, 0.9f), 0.03f, 45f),
                Shape.Box(Centre, V(0.16f, 0.9f), 0.03f, 90f),
                Shape.Box(Centre, V(0.16f, 0.9f), 0.03f, 135f))
            .Subtract(Shape.Circle(Centre, 0.13f)), tint),
        ["sound"] = (c, tint) => c.Fill(Shape.Union(
            Shape.Polygon(V(0.1f, 0.38f), V(0.28f, 0.38f), V(0.48f, 0.2f), V(0.48f, 0.8f), V(0.28f, 0.62f), V(0.1f, 0.62f)).Grow(0.02f),
            Shape.Ring(V(0.5f, 0.5f), 0.17f, 0.07f).Intersect(Shape.Box(V(0.82f, 0.5f), V(0.5f, 1f))),
            Shape.Ring(V(0.5f, 0.5f), 0.33f, 0.07f).Intersect(Shape.Box(V(0.82f, 0.5f), V(0.5f, 1f)))), tint),
        ["music"] = (c, tint) => c.Fill(Shape.Union(
            Shape.Ellipse(V(0.3f, 0.76f), V(0.13f, 0.1f)),
            Shape.Ellipse(V(0.72f, 0.68f), V(0.13f, 0.1f)),
            Shape.Box(V(0.395f, 0.46f), V(0.07f, 0.6f)),
            Shape.Box(V(0.815f, 0.38f), V(0.07f, 0.6f)),
            Shape.Polygon(V(0.36f, 0.16f), V(0.85f, 0.08f), V(0.85f, 0.2f), V(0.36f, 0.28f))), tint),
        ["video"] = (c, tint) => c.Fill(Shape.Union(
                Shape.Box(V(0.38f, 0.5f), V(0.6f, 0.5f), 0.08f)
                    .Subtract(Shape.Polygon(V(0.3f, 0.37f), V(0.3f, 0.63f), V(0.5f, 0.5f))),
                Shape.Polygon(V(0.7f, 0.5f), V(0.92f, 0.3f), V(0.92f, 0.7f)).Grow(0.02f)), tint),
        ["gift"] = (c, _) =>
        {
            var red = new Color(0.92f, 0.27f, 0.33f);
            var ribbon = new Color(1f, 0.86f, 0.28f);
            // The body spans y 0.42 to 0.90 and the wider lid 0.29 to 0.47; they overlap in the
            // same red, so no gap shows between them.
            c.Fill(Shape.Box(V(0.5f, 0.66f), V(0.7f, 0.48f), 0.04f), red);
            c.Fill(Shape.Box(V(0.5f, 0.38f), V(0.82f, 0.18f), 0.04f), red);
            // Drawn after both boxes so that the ribbon lies over lid and body.
            c.Fill(Shape.Box(V(0.5f, 0.62f), V(0.14f, 0.64f)), ribbon);
            // Each loop reaches 0.09 + 0.03 = 0.12 from its centre, so the two touch at x 0.5 and
            // dip just below the lid's top edge.
            c.Fill(Shape.Ring(V(0.38f, 0.2f), 0.09f, 0.06f), ribbon);
            c.Fill(Shape.Ring(V(0.62f, 0.2f), 0.09f, 0.06f), ribbon);
        },
        ["trophy"] = (c, _) =>
        {
            // One gradient in icon coordinates serves the handles and the cup, so the shading runs
            // on across the separate fills.
            var metal = Paint.Linear(V(0.5f, 0.1f), V(0.5f, 0.9f), Gold, DeepGold);
            c.Fill(Shape.Ring(V(0.2f, 0.3f), 0.1f, 0.05f), metal);
            c.Fill(Shape.Ring(V(0.8f, 0.3f), 0.1f, 0.05f), metal);
            // The box clips the circle to y 0.20 and below, leaving a half-round bowl that the
            // rim, ending at 0.20, closes on top.
            c.Fill(Shape.Union(
                Shape.Circle(V(0.5f, 0.2f), 0.3f).Intersect(Shape.Box(V(0.5f, 0.36f), V(0.7f, 0.32f))),
                Shape.Box(V(0.5f, 0.16f), V(0.6f, 0.08f)),
                Shape.Box(V(0.5f, 0.6f), V(0.1f, 0.2f)),
                Shape.Box(V(0.5f, 0.76f), V(0.4f, 0.1f), 0.03f),
                Shape.Box(V(0.5f, 0.85f), V(0.56f, 0.08f), 0.02f)), metal);
        },
        ["shop"] = (c, tint) => c.Fill(Shape.Union(
            Shape.Box(V(0.5f, 0.62f), V(0.7f, 0.56f), 0.08f),
            Shape.Ring(V(0.5f, 0.34f), 0.17f, 0.07f).Intersect(Shape.Box(V(0.5f, 0.2f), V(0.6f, 0.3f)))), tint),
        ["back"] = (c, tint) => c.Fill(Shape.Union(
            Shape.Polyline(0.11f, V(0.45f, 0.22f), V(0.2f, 0.5f), V(0.45f, 0.78f)),
            Shape.Segment(V(0.22f, 0.5f), V(0.8f, 0.5f), 0.11f)), tint),
        ["close"] = (c, tint) => c.Fill(Cross(), tint),
        ["cross"] = (c, tint) => c.Fill(Cross(), tint),
        ["plus"] = (c, tint) => c.Fill(Shape.Union(
            Shape.Segment(V(0.5f, 0.2f), V(0.5f, 0.8f), 0.14f), Shape.Segment(V(0.2f, 0.5f), V(0.8f, 0.5f), 0.14f)), tint),
        ["check"] = (c, tint) => c.Fill(Shape.Polyline(0.13f, V(0.2f, 0.52f), V(0.42f, 0.74f), V(0.8f, 0.28f)), tint),
        ["lightning"] = (c, _) => c.Fill(Shape.Polygon(V(0.58f, 0.06f), V(0.22f, 0.56f), V(0.46f, 0.56f),
            V(0.38f, 0.94f), V(0.78f, 0.4f), V(0.54f, 0.4f), V(0.66f, 0.06f)),
            Paint.Linear(V(0.5f, 0.06f), V(0.5f, 0.94f), new Color(1f, 0.95f, 0.4f), new Color(1f, 0.7f, 0.05f))),
        ["clock"] = (c, tint) => c.Fill(Shape.Union(
            Shape.Ring(Centre, 0.36f, 0.08f),
            Shape.Segment(Centre, V(0.5f, 0.27f), 0.07f),
            Shape.Segment(Centre, V(0.66f, 0.58f), 0.07f)), tint),
        ["star"] = (c, _) => c.Fill(Shape.Star(V(0.5f, 0.53f), 0.46f, 0.2f).Grow(0.02f),
            Paint.Linear(V(0.5f, 0.1f), V(0.5f, 0.9f), new Color(1f, 0.9f, 0.3f), DeepGold)),
        ["ball"] = (c, tint) =>
        {
            // The sphere shading has the same centre and radius as the circle, so its falloff ends
            // at the ball's edge.
            c.Fill(Shape.Circle(Centre, 0.46f), Paint.Sphere(Centre, 0.46f, tint));
            // The highlight stays white whatever the tint, and is partly transparent so the
            // shading shows through.
            c.Fill(Shape.Ellipse(V(0.36f, 0.32f), V(0.1f, 0.07f)), Color.White.WithAlpha(0.7f));
        },
        ["shield"] = (c, _) =>
        {
            // Kept in a variable because the body and the inner border are both derived from it.
            var outline = Shape.Polygon(V(0.5f, 0.06f), V(0.86f, 0.18f), V(0.84f, 0.5f), V(0.72f, 0.74f),
                V(0.5f, 0.94f), V(0.28f, 0.74f), V(0.16f, 0.5f), V(0.14f, 0.18f)).Grow(0.02f);
            c.Fill(outline, Paint.Linear(V(0.5f, 0.06f), V(0.5f, 0.94f), new Color(0.35f, 0.7f, 1f), new Color(0.1f, 0.35f, 0.85f)));
            // Shrinking the outline before tracing it keeps the white line at an even distance
            // inside the edge.
            c.Fill(outline.Grow(-0.09f).Outline(0.04f), Color.White.WithAlpha(0.8f));
        },
        ["saucer"] = (c, _) =>
        {
            // The dome is cut off at y 0.53, below the hull's top at 0.45, so the hull drawn next
            // hides the cut.
            c.Fill(Shape.Circle(V(0.5f, 0.52f), 0.2f).Intersect(Shape.Box(V(0.5f, 0.36f), V(0.5f, 0.34f))),
                new Color(0.6f, 0.9f, 1f, 0.9f));
            // The gradient ends match the hull's top and bottom, 0.58 ∓ 0.13.
            c.Fill(Shape.Ellipse(V(0.5f, 0.58f), V(0.44f, 0.13f)),
                Paint.Linear(V(0.5f, 0.45f), V(0.5f, 0.71f), new Color(0.85f, 0.88f, 0.92f), new Color(0.45f, 0.5f, 0.58f)));
            foreach (var x in new[] { 0.28f, 0.5f, 0.72f })
            {
                // The middle lamp sits lower to follow the curve of the hull. The exact comparison
                // holds because x comes from the same 0.5f literal.
                c.Fill(Shape.Circle(V(x, x == 0.5f ? 0.63f : 0.6f), 0.04f), new Color(1f, 0.9f, 0.3f));
            }
        },
        ["magnet"] = (c, _) =>
        {
            // The box keeps the ring's lower half, from y 0.45 down. The legs are as wide as the
            // ring's band (x 0.16 to 0.32 on the left) and end at y 0.455, so they overlap the arc
            // slightly and no seam shows.
            c.Fill(Shape.Union(
                Shape.Ring(V(0.5f, 0.45f), 0.26f, 0.16f).Intersect(Shape.Box(V(0.5f, 0.72f), V(1f, 0.54f))),
                Shape.Box(V(0.24f, 0.33f), V(0.16f, 0.25f)),
                Shape.Box(V(0.76f, 0.33f), V(0.16f, 0.25f))), new Color(0.9f, 0.2f, 0.25f));
            // The pale tips reach y 0.22 while the legs start at 0.205, so they must be drawn
            // after the red.
            c.Fill(Shape.Box(V(0.24f, 0.17f), V(0.16f, 0.1f)), new Color(0.85f, 0.87f, 0.9f));
            c.Fill(Shape.Box(V(0.76f, 0.17f), V(0.16f, 0.1f)), new Color(0.85f, 0.87f, 0.9f));
        },
        ["coin"] = (c, _) =>
        {
            // The gradient runs from 0.5 − 0.46 to 0.5 + 0.46, the full height of the disc.
            c.Fill(Shape.Circle(Centre, 0.46f), Paint.Linear(V(0.5f, 0.04f), V(0.5f, 0.96f), new Color(1f, 0.9f, 0.35f), DeepGold));
            c.Fill(Shape.Ring(Centre, 0.38f, 0.045f), new Color(0.82f, 0.5f, 0.05f));
            c.Fill(Shape.Star(V(0.5f, 0.52f), 0.22f, 0.1f), new Color(1f, 0.96f, 0.65f));
        },
        ["diamond"] = (c, _) =>
        {
            // The whole silhouette goes down first as a base; the lighter facets after it reuse
            // its corners, so gaps between them show blue and not the background.
            c.Fill(Shape.Polygon(V(0.22f, 0.16f), V(0.78f, 0.16f), V(0.94f, 0.38f), V(0.5f, 0.9f), V(0.06f, 0.38f)),
                new Color(0.25f, 0.72f, 1f));
            c.Fill(Shape.Polygon(V(0.22f, 0.16f), V(0.78f, 0.16f), V(0.94f, 0.38f), V(0.06f, 0.38f)), new Color(0.6f, 0.9f, 1f));
            c.Fill(Shape.Polygon(V(0.34f, 0.38f), V(0.66f, 0.38f), V(0.5f, 0.9f)), new Color(0.45f, 0.84f, 1f));
            c.Fill(Shape.Polygon(V(0.34f, 0.38f), V(0.5f, 0.16f), V(0.66f, 0.38f)), new Color(0.8f, 0.97f, 1f));
        },
        ["heart"] = (c, _) =>
        {
            // The lobes overlap by 0.04 around x 0.5. At y 0.45 the left circle's edge is near x
            // 0.12, about where the polygon's corner lies, so the outline runs on without a step.
            // A single union also lets one gradient cover all three shapes.
            c.Fill(Shape.Union(
                Shape.Circle(V(0.31f, 0.36f), 0.21f),
                Shape.Circle(V(0.69f, 0.36f), 0.21f),
                Shape.Polygon(V(0.115f, 0.45f), V(0.5f, 0.3f), V(0.885f, 0.45f), V(0.5f, 0.88f)).Grow(0.01f)),
                Paint.Linear(V(0.5f, 0.15f), V(0.5f, 0.88f), new Color(1f, 0.4f, 0.45f), new Color(0.85f, 0.1f, 0.22f)));
            c.Fill(Shape.Ellipse(V(0.3f, 0.32f), V(0.08f, 0.06f)), Color.White.WithAlpha(0.6f));
        },
        ["lock"] = (c, tint) => c.Fill(Shape.Union(
                Shape.Ring(V(0.5f, 0.4f), 0.19f, 0.09f).Intersect(Shape.Box(V(0.5f, 0.3f), V(0.6f, 0.4f))),
                Shape.Box(V(0.5f, 0.66f), V(0.62f, 0.46f), 0.07f))
            .Subtract(Shape.Union(Shape.Circle(V(0.5f, 0.62f), 0.06f), Shape.Box(V(0.5f, 0.71f), V(0.05f, 0.14f)))), tint),
        ["user"] = (c, tint) => c.Fill(Shape.Union(
            Shape.Circle(V(0.5f, 0.33f), 0.18f),
            Shape.Ellipse(V(0.5f, 0.88f), V(0.34f, 0.3f)).Intersect(Shape.Box(V(0.5f, 0.72f), V(1f, 0.36f)))), tint),
        ["rank"] = (c, tint) => c.Fill(Shape.Union(
            Shape.Box(V(0.22f, 0.66f), V(0.2f, 0.4f), 0.03f),
            Shape.Box(V(0.5f, 0.5f), V(0.2f, 0.72f), 0.03f),
            Shape.Box(V(0.78f, 0.74f), V(0.2f, 0.24f), 0.03f)), tint),
        ["arrow_right"] = (c, tint) => c.Fill(Arrow(0f), tint),
        ["arrow_down"] = (c, tint) => c.Fill(Arrow(90f), tint),
        ["arrow_left"] = (c, tint) => c.Fill(Arrow(180f), tint),
        ["arrow_up"] = (c, tint) => c.Fill(Arrow(270f), tint),
    };

    /// <summary>
    /// Used when "ball" is asked for without a tint, where the other icons fall back to white.
    /// </summary>
    static readonly Color DefaultBall = new(0.95f, 0.3f, 0.3f);

    /// <summary>Every icon name, in a fixed order.</summary>
    public static IReadOnlyList<string> Names { get; } = Painters.Keys.ToArray();

    /// <summary>
    /// Names match exactly, including case. Check here first when a name may be unknown, because
    /// PaintTexture throws.
    /// </summary>
    public static bool Has(string name) => Painters.ContainsKey(name);

    /// <summary>
    /// The results must stay keys of Painters. Right, and any value outside the enum, gives the
    /// right arrow.
    /// </summary>
    public static string ArrowName(ArrowDirection direction) => direction switch
    {
        ArrowDirection.Left => "arrow_left",
        ArrowDirection.Up => "arrow_up",
        ArrowDirection.Down => "arrow_down",
        _ => "arrow_right",
    };

    /// <summary>The icon at size × size pixels, painted on first use; the tint colours glyph icons and the ball.</summary>
    public static Texture2D PaintTexture(string name, int size, Color? tint = null, string? textureName = null)
    {
        // Checked here and not inside the delayed painting, so a wrong name fails at the caller's
        // own line.
        if (!Painters.TryGetValue(name, out var painter))
        {
            throw new ArgumentException($"no icon named \"{name}\"", nameof(name));
        }
        // Only a null tint picks the default; an explicit white ball stays white.
        var colour = tint ?? (name == "ball" ? DefaultBall : Color.White);
        // The third size is the scale from icon units to pixels. Without a textureName, every size
        // and tint of an icon gets the same texture name, so callers that tell textures apart by
        // name must pass one.
        return PaintCanvas.Later(textureName ?? name, size, size, size, canvas => painter(canvas, colour));
    }

    /// <summary>
    /// The sprite takes its name from the texture, so both carry spriteName, or the icon name when
    /// that is null. An unknown icon throws as in PaintTexture.
    /// </summary>
    public static Sprite PaintSprite(string name, int size, Color? tint = null, string? spriteName = null)
    {
        var texture = PaintTexture(name, size, tint, spriteName);
        return new Sprite(texture.Name, texture);
    }

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Two diagonals through the centre, shared by "close" and "cross", which look the same.
    /// </summary>
    static Shape Cross() => Shape.Union(
        Shape.Segment(V(0.25f, 0.25f), V(0.75f, 0.75f), 0.13f), Shape.Segment(V(0.75f, 0.25f), V(0.25f, 0.75f), 0.13f));

    /// <summary>
    /// Drawn pointing right and then turned about the centre. As y grows downwards, 90 degrees
    /// takes the tip from (0.9, 0.5) to the bottom at (0.5, 0.9). The shaft ends at x 0.59, past
    /// the head's base at 0.54, so the two join without a gap.
    /// </summary>
    static Shape Arrow(float degrees) => Shape.Union(
            Shape.Box(V(0.36f, 0.5f), V(0.46f, 0.18f), 0.02f),
            Shape.Polygon(V(0.54f, 0.2f), V(0.9f, 0.5f), V(0.54f, 0.8f)).Grow(0.01f))
        .Turn(Centre, degrees);
}
