using System.Numerics;
using BallGame.Engine;
using BallGame.foundation.config;

namespace BallGame.foundation;

/// <summary>The pictures, colours and trial offers of the live player state that the screens index: the avatars,
/// a segment badge and a segment frame for each ladder row, the lane ball's four dodge ratings, the same-ball
/// obstacle colours and the trial skins with their hints. The pictures are painted once and registered by
/// name.</summary>
public static class UserDataPictures
{
    public const int AvatarCount = 8;
    public const int PraiseCount = 4;
    const int Size = 128;

    static readonly Color[] AvatarBackgrounds =
    {
        Color.FromHex("#FF6B6B"), Color.FromHex("#4D96FF"), Color.FromHex("#6BCB77"), Color.FromHex("#FFD93D"),
        Color.FromHex("#B983FF"), Color.FromHex("#FF9F45"), Color.FromHex("#2EC4B6"), Color.FromHex("#F15BB5"),
    };

    static readonly Color[] Skins =
    {
        Color.FromHex("#FFE0C2"), Color.FromHex("#E8B48A"), Color.FromHex("#C68642"), Color.FromHex("#8D5524"),
    };

    /// <summary>The obstacle balls of a same-ball level: red, blue and purple, far apart at a glance and from the
    /// yellow of the balls to knock.</summary>
    public static readonly Color[] ObstacleColors = { Color.FromHex("#E63946"), Color.FromHex("#1D6FE0"), Color.FromHex("#9B4DE0") };

    /// <summary>The balls offered for a free try before a level, by ball id.</summary>
    public static readonly int[] TrialBalls = { 3, 7, 12 };

    public static void ApplyTo(UserData user, IReadOnlyList<LevelInfo> ladder, IReadOnlyList<RoleInfo> balls)
    {
        for (var i = 0; i < AvatarCount; i++)
        {
            var index = i;
            user._touxiangSprites.Add(SpriteLibrary.GetOrAdd("avatar_" + index, () => Avatar(index)));
        }
        // The pictures go by segment (LevelIndex): segment k is ladder row k + 1, row 0 being the start record.
        for (var row = 0; row < ladder.Count; row++)
        {
            var segment = ladder[Math.Min(row + 1, ladder.Count - 1)].Name;
            var tier = TierColor(segment);
            var rank = row;
            user._LevelSprites.Add(SpriteLibrary.GetOrAdd("segment_" + rank, () => SegmentBadge("segment_" + rank, tier, segment)));
            user._LevelTouxiangSprites.Add(SpriteLibrary.GetOrAdd("segment_frame_" + rank, () => SegmentFrame("segment_frame_" + rank, tier)));
        }
        for (var rating = 0; rating < PraiseCount; rating++)
        {
            var stars = PraiseCount - rating;
            user.praiseSprites.Add(SpriteLibrary.GetOrAdd("praise_" + rating, () => Praise("praise_" + (PraiseCount - stars), stars)));
        }
        user.ObsPlayerColor.AddRange(ObstacleColors);
        foreach (var id in TrialBalls.Where(id => id < balls.Count))
        {
            user.trySkinList.Add(id);
            user.trySkinWordsList.Add("Try the " + balls[id].Name + " ball for free!");
        }
    }

    /// <summary>A head and shoulders on a round coloured ground; each avatar has its own ground, skin and hair.</summary>
    static Sprite Avatar(int index) => PaintCanvas.SpriteLater("avatar_" + index, Size, Size, Size, canvas =>
    {
        var background = AvatarBackgrounds[index % AvatarBackgrounds.Length];
        canvas.Fill(Shape.Circle(V(0.5f, 0.5f), 0.48f), Paint.Radial(V(0.4f, 0.35f), 0.7f, Color.Lerp(background, Color.White, 0.35f), background));
        var skin = Skins[index % Skins.Length];
        var shirt = Color.Lerp(background, Color.Black, 0.35f);
        var clip = Shape.Circle(V(0.5f, 0.5f), 0.48f);
        canvas.Fill(Shape.Ellipse(V(0.5f, 0.98f), V(0.34f, 0.28f)).Intersect(clip), shirt);
        canvas.Fill(Shape.Circle(V(0.5f, 0.46f), 0.2f), skin);
        var hair = index % 2 == 0 ? Color.FromHex("#3B2A1A") : Color.FromHex("#F4D35E");
        canvas.Fill(Shape.Ellipse(V(0.5f, 0.31f), V(0.21f, 0.09f)), hair);
        canvas.Fill(Shape.Circle(V(0.43f, 0.47f), 0.025f), Color.FromHex("#222222"));
        canvas.Fill(Shape.Circle(V(0.57f, 0.47f), 0.025f), Color.FromHex("#222222"));
        canvas.Fill(Shape.Polyline(0.02f, V(0.43f, 0.55f), V(0.5f, 0.58f), V(0.57f, 0.55f)), Color.FromHex("#8A3B2E"));
    });

    /// <summary>A shield in the tier's colour with a star; the second step of a tier carries two stars.</summary>
    static Sprite SegmentBadge(string name, Color tier, string tierName) => PaintCanvas.SpriteLater(name, Size, Size, Size, canvas =>
    {
        var shield = Shape.Polygon(V(0.5f, 0.06f), V(0.9f, 0.2f), V(0.84f, 0.62f), V(0.5f, 0.94f), V(0.16f, 0.62f), V(0.1f, 0.2f));
        canvas.Fill(shield.Grow(0.02f), Color.Lerp(tier, Color.Black, 0.45f));
        canvas.Fill(shield, Paint.Linear(V(0.5f, 0.06f), V(0.5f, 0.94f), Color.Lerp(tier, Color.White, 0.4f), tier));
        var starColor = Color.FromHex("#FFF6D5");
        if (tierName.EndsWith(" II", StringComparison.Ordinal))
        {
            canvas.Fill(Shape.Star(V(0.36f, 0.46f), 0.13f, 0.055f), starColor);
            canvas.Fill(Shape.Star(V(0.64f, 0.46f), 0.13f, 0.055f), starColor);
        }
        else
        {
            canvas.Fill(Shape.Star(V(0.5f, 0.46f), 0.2f, 0.085f), starColor);
        }
    });

    /// <summary>A ring in the tier's colour that frames an avatar.</summary>
    static Sprite SegmentFrame(string name, Color tier) => PaintCanvas.SpriteLater(name, Size, Size, Size, canvas =>
    {
        canvas.Fill(Shape.Ring(V(0.5f, 0.5f), 0.44f, 0.1f).Grow(0.01f), Color.Lerp(tier, Color.Black, 0.4f));
        canvas.Fill(Shape.Ring(V(0.5f, 0.5f), 0.44f, 0.08f), Paint.Linear(V(0.5f, 0f), V(0.5f, 1f), Color.Lerp(tier, Color.White, 0.45f), tier));
    });

    /// <summary>A dodge rating: a golden ribbon with one to four stars, more for a closer dodge.</summary>
    static Sprite Praise(string name, int stars) => PaintCanvas.SpriteLater(name, Size * 2, Size, Size, canvas =>
    {
        var ribbon = Shape.Box(V(1f, 0.5f), V(1.8f, 0.6f), 0.3f);
        canvas.Fill(ribbon.Grow(0.03f), Color.FromHex("#B5541B"));
        canvas.Fill(ribbon, Paint.Linear(V(1f, 0.2f), V(1f, 0.8f), Color.FromHex("#FFE17A"), Color.FromHex("#FF9F1C")));
        var step = 0.4f;
        var first = 1f - (stars - 1) * step / 2f;
        for (var i = 0; i < stars; i++)
        {
            canvas.Fill(Shape.Star(V(first + i * step, 0.5f), 0.19f, 0.08f), Color.White);
        }
    });

    static Color TierColor(string tierName) => tierName.Split(' ')[0] switch
    {
        "Bronze" => Color.FromHex("#CD7F32"),
        "Silver" => Color.FromHex("#A8B5C4"),
        "Gold" => Color.FromHex("#F2B705"),
        "Platinum" => Color.FromHex("#3FC1C9"),
        "Diamond" => Color.FromHex("#5B8CFF"),
        _ => Color.FromHex("#C53DFF"),
    };

    static Vector2 V(float x, float y) => new(x, y);
}
