/*
 * Maps each capital to the centre lines of its strokes, which LetterSprites.Glyph thickens and
 * paints. The table is built once, when the type is initialised, from three helpers: P makes a
 * point, Arc samples an ellipse and Join strings runs of points into one unbroken stroke. After
 * that Of only looks letters up. It hands out the table's own arrays, so a caller must not write
 * to them.
 */
using System.Collections.Frozen;
using System.Numerics;

namespace BallGame.world.word;

/// <summary>The capital letters as strokes in a unit square (x right, y down): each letter a few lines through
/// points, curves sampled as arcs.</summary>
public static class LetterStrokes
{
    /// <summary>
    /// The same 26 letters are the keys of Table; a character added here without a row there gets
    /// no strokes from Of, and LetterSprites then paints a dot for it.
    /// </summary>
    public const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>
    /// Shared guide lines: since y runs down, T is the smaller number. The 0.18 kept free above T
    /// and below B leaves room for half the stroke and the rim of LetterSprites, 0.065 + 0.07 =
    /// 0.135.
    /// </summary>
    const float L = 0.28f;
    const float R = 0.72f;
    const float T = 0.18f;
    const float B = 0.82f;
    const float M = 0.5f;

    /// <summary>
    /// Arc centres and radii are fitted by hand to the guide lines: in 'D', 0.5 − 0.32 = 0.18 is T
    /// and 0.5 + 0.32 = 0.82 is B. Moving a guide line therefore means refitting the arcs that meet
    /// it.
    /// </summary>
    static readonly FrozenDictionary<char, Vector2[][]> Table = new Dictionary<char, Vector2[][]>
    {
        ['A'] = [[P(0.24f, B), P(M, T), P(0.76f, B)], [P(0.34f, 0.6f), P(0.66f, 0.6f)]],
        ['B'] = [[P(L, T), P(L, B)], Join([P(L, T), P(0.52f, T)], Arc(0.52f, 0.335f, 0.19f, 0.155f, 90f, -90f), [P(L, M)]),
            Join([P(L, M), P(0.54f, M)], Arc(0.54f, 0.66f, 0.2f, 0.16f, 90f, -90f), [P(L, B)])],
        ['C'] = [Arc(0.53f, M, 0.26f, 0.32f, 45f, 315f)],
        ['D'] = [[P(L, T), P(L, B)], Join([P(L, T), P(0.46f, T)], Arc(0.46f, M, 0.27f, 0.32f, 90f, -90f), [P(L, B)])],
        ['E'] = [[P(R, T), P(0.3f, T), P(0.3f, B), P(R, B)], [P(0.3f, M), P(0.64f, M)]],
        ['F'] = [[P(R, T), P(0.3f, T), P(0.3f, B)], [P(0.3f, M), P(0.64f, M)]],
        ['G'] = [Arc(0.53f, M, 0.26f, 0.32f, 45f, 350f), [P(0.786f, 0.56f), P(0.786f, B - 0.04f)], [P(0.58f, 0.56f), P(0.786f, 0.56f)]],
        ['H'] = [[P(L, T), P(L, B)], [P(R, T), P(R, B)], [P(L, M), P(R, M)]],
        ['I'] = [[P(M, T), P(M, B)], [P(0.36f, T), P(0.64f, T)], [P(0.36f, B), P(0.64f, B)]],
        ['J'] = [Join([P(0.66f, T)], Arc(0.47f, 0.62f, 0.19f, 0.2f, 0f, -180f)), [P(0.46f, T), P(0.78f, T)]],
        ['K'] = [[P(L, T), P(L, B)], [P(R, T), P(0.3f, 0.58f)], [P(0.42f, 0.47f), P(0.74f, B)]],
        ['L'] = [[P(0.3f, T), P(0.3f, B), P(R, B)]],
        ['M'] = [[P(0.22f, B), P(0.24f, T), P(M, 0.62f), P(0.76f, T), P(0.78f, B)]],
        ['N'] = [[P(0.26f, B), P(0.26f, T), P(0.74f, B), P(0.74f, T)]],
        ['O'] = [Arc(M, M, 0.26f, 0.32f, 0f, 360f)],
        ['P'] = [Join([P(L, B), P(L, T), P(0.5f, T)], Arc(0.5f, 0.35f, 0.21f, 0.17f, 90f, -90f), [P(L, 0.52f)])],
        ['Q'] = [Arc(M, 0.48f, 0.26f, 0.3f, 0f, 360f), [P(0.56f, 0.64f), P(0.8f, 0.86f)]],
        ['R'] = [Join([P(L, B), P(L, T), P(0.5f, T)], Arc(0.5f, 0.35f, 0.21f, 0.17f, 90f, -90f), [P(L, 0.52f)]),
            [P(0.46f, 0.52f), P(0.74f, B)]],
        ['S'] = [Join(Arc(M, 0.34f, 0.21f, 0.16f, 30f, 270f), Arc(M, 0.66f, 0.22f, 0.16f, 90f, -150f))],
        ['T'] = [[P(0.22f, T), P(0.78f, T)], [P(M, T), P(M, B)]],
        ['U'] = [Join([P(0.27f, T)], Arc(M, 0.6f, 0.23f, 0.22f, 180f, 360f), [P(0.73f, T)])],
        ['V'] = [[P(0.23f, T), P(M, B), P(0.77f, T)]],
        ['W'] = [[P(0.16f, T), P(0.32f, B), P(M, 0.42f), P(0.68f, B), P(0.84f, T)]],
        ['X'] = [[P(0.26f, T), P(0.74f, B)], [P(0.74f, T), P(0.26f, B)]],
        ['Y'] = [[P(0.24f, T), P(M, M), P(0.76f, T)], [P(M, M), P(M, B)]],
        ['Z'] = [[P(0.26f, T), P(0.74f, T), P(0.26f, B), P(0.74f, B)]],
    }.ToFrozenDictionary();

    /// <summary>The strokes of a capital letter; none for anything else.</summary>
    public static Vector2[][] Of(char letter) => Table.TryGetValue(letter, out var strokes) ? strokes : [];

    static Vector2 P(float x, float y) => new(x, y);

    /// <summary>Points on an ellipse from one angle to another, in degrees counter-clockwise as seen (0 at the right).</summary>
    static Vector2[] Arc(float cx, float cy, float rx, float ry, float from, float to)
    {
        // Twelve steps give 13 points, both ends included; in a full turn such as 'O' the last
        // point falls on the first and closes the ring.
        const int Steps = 12;
        var points = new Vector2[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            // When to is below from, the sweep runs clockwise: 90 to −90 goes over the right side,
            // which makes the bowls of B, D, P and R.
            var angle = (from + (to - from) * i / Steps) * MathF.PI / 180f;
            // The sine is subtracted because y runs down: 90 degrees gives cy − ry, the top.
            points[i] = new Vector2(cx + rx * MathF.Cos(angle), cy - ry * MathF.Sin(angle));
        }
        return points;
    }

    /// <summary>
    /// The order of the parts is the drawing order, and a straight line bridges each gap: in 'J'
    /// the first point and the arc's start at (0.66, 0.62) form the stem. Meeting ends, as in 'S',
    /// are both kept.
    /// </summary>
    static Vector2[] Join(params Vector2[][] parts) => parts.SelectMany(p => p).ToArray();
}
