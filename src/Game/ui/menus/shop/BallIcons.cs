using System.Globalization;
using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui.menus.shop;

/// <summary>The shop's pictures of the balls: each skin painted once onto a lit sphere, so a page of entries shows
/// its balls without a 3D view per entry.</summary>
public static class BallIcons
{
    public const int Size = 96;

    static readonly Vector3 LightDirection = Vector3.Normalize(new Vector3(-0.45f, 0.55f, 0.7f));
    static readonly Vector3 HalfWay = Vector3.Normalize(LightDirection + Vector3.UnitZ);

    /// <summary>The picture of ball <paramref name="id"/> wearing <paramref name="skin"/>; a skin that is no
    /// painted texture shows as a plain ball in <paramref name="fallback"/>.</summary>
    public static Sprite Of(int id, Texture? skin, Color fallback)
    {
        var name = "shop_ball_" + id.ToString(CultureInfo.InvariantCulture);
        return SpriteLibrary.GetOrAdd(name, () => skin is Texture2D painted
            ? new Sprite(name, Paint(name, painted))
            : IconPainter.PaintSprite("ball", Size, fallback, name));
    }

    static Texture2D Paint(string name, Texture2D skin) => new(name, Size, Size, () => PaintNow(name, skin).Pixels);

    static Texture2D PaintNow(string name, Texture2D skin)
    {
        var picture = new Texture2D(name, Size, Size);
        var radius = Size / 2f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var nx = (x + 0.5f - radius) / radius;
                var ny = (radius - y - 0.5f) / radius;
                var distance = MathF.Sqrt(nx * nx + ny * ny);
                var edge = Math.Clamp((1f - distance) * radius, 0f, 1f);
                if (edge <= 0f)
                {
                    continue;
                }
                var normal = new Vector3(nx, ny, MathF.Sqrt(MathF.Max(0f, 1f - nx * nx - ny * ny)));
                var u = 0.5f + MathF.Atan2(normal.X, normal.Z) / (2f * MathF.PI);
                var v = 0.5f - MathF.Asin(Math.Clamp(normal.Y, -1f, 1f)) / MathF.PI;
                var colour = skin.GetPixel(Math.Min((int)(u * skin.Width), skin.Width - 1), Math.Min((int)(v * skin.Height), skin.Height - 1));
                var shade = 0.5f + 0.6f * MathF.Max(0f, Vector3.Dot(normal, LightDirection));
                var shine = MathF.Pow(MathF.Max(0f, Vector3.Dot(normal, HalfWay)), 40f) * 0.7f;
                var lit = new Color(
                    MathF.Min(1f, colour.R * shade + shine),
                    MathF.Min(1f, colour.G * shade + shine),
                    MathF.Min(1f, colour.B * shade + shine),
                    edge);
                picture.SetPixel(x, y, lit);
            }
        }
        picture.Apply();
        return picture;
    }
}
