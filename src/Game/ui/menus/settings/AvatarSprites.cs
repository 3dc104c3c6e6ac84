/*
 * Paints the avatar pictures from simple shapes and hands them out as sprites in index order.
 * AddTo asks the sprite library for each name and passes a painter along, so Paint serves names
 * the library does not hold yet. Shape positions are fractions of the canvas, with y growing
 * downwards.
 */
using System.Globalization;
using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui.menus.settings;

/// <summary>The player avatars: smiling faces on ten bright discs, painted once and kept in the sprite library.</summary>
public static class AvatarSprites
{
    public const int Count = 10;
    const int Art = 128;

    static readonly Color[] Discs =
    {
        new(1f, 0.55f, 0.35f), new(0.35f, 0.7f, 1f), new(0.5f, 0.85f, 0.4f), new(0.95f, 0.45f, 0.7f), new(1f, 0.8f, 0.25f),
        new(0.6f, 0.5f, 1f), new(0.3f, 0.85f, 0.8f), new(0.95f, 0.35f, 0.35f), new(0.75f, 0.6f, 0.45f), new(0.55f, 0.6f, 0.7f),
    };

    static readonly Color Face = new(1f, 0.9f, 0.78f);
    static readonly Color Features = new(0.25f, 0.18f, 0.3f);

    public static void AddTo(List<Sprite> avatars)
    {
        for (var i = 0; i < Count; i++)
        {
            // Lambdas in a for loop share one i; the copy keeps each painter on its own index even
            // if it runs after the loop, when i is 10 and outside Discs.
            var index = i;
            var name = "avatar_" + i.ToString(CultureInfo.InvariantCulture);
            avatars.Add(SpriteLibrary.GetOrAdd(name, () => Paint(name, index)));
        }
    }

    static Sprite Paint(string name, int index)
    {
        var canvas = new PaintCanvas(Art, Art, Art);
        canvas.Fill(Shape.Circle(V(0.5f, 0.5f), 0.5f), Discs[index]);
        canvas.Fill(Shape.Circle(V(0.5f, 0.56f), 0.3f), Face);
        // Hair or a cap, in a shape that changes with the index so neighbours differ.
        var top = (index % 3) switch
        {
            0 => Shape.Ellipse(V(0.5f, 0.3f), V(0.3f, 0.12f)),
            1 => Shape.Box(V(0.5f, 0.28f), V(0.56f, 0.12f), 0.05f),
            _ => Shape.Star(V(0.5f, 0.26f), 0.14f, 0.07f),
        };
        // Four discs further on, wrapping round, so the top never has its own background's colour:
        // index 7 takes 11 % 10 = 1.
        canvas.Fill(top, Discs[(index + 4) % Count]);
        canvas.Fill(Shape.Circle(V(0.4f, 0.54f), 0.035f), Features);
        canvas.Fill(Shape.Circle(V(0.6f, 0.54f), 0.035f), Features);
        // The box lies below the ring's centre, which leaves only the lower arc: the smile.
        canvas.Fill(Shape.Ring(V(0.5f, 0.6f), 0.12f, 0.03f).Intersect(Shape.Box(V(0.5f, 0.72f), V(0.3f, 0.12f))), Features);
        return canvas.ToSprite(name);
    }

    static Vector2 V(float x, float y) => new(x, y);
}
