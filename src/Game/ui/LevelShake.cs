using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui;

/// <summary>A twinkle: the image grows and fades in, shrinks and fades out, then shows again at another random spot
/// inside the rectangle, for as long as its object is active. The phase moves 0.01 a frame.</summary>
public sealed class LevelShake : Behaviour
{
    public const float Step = 0.01f;

    public Image? shake;
    public float x1;
    public float x2;
    public float y1;
    public float y2;
    public bool isRandom;
    public bool isChange;
    public float X;
    public float Y;
    public float T;

    // Its own stream: a decoration draws nothing from the game's random source, so it cannot change what a seed
    // gives the game.
    readonly SeededRandom spots = new(TwinkleSeed);

    const int TwinkleSeed = 8110;

    protected override void OnEnable()
    {
        isRandom = false;
        isChange = true;
        T = spots.Range(0f, 1f);
        MoveToRandomSpot();
        Show(T, 0f);
    }

    protected override void Update()
    {
        if (isRandom)
        {
            isRandom = false;
            MoveToRandomSpot();
            Show(T, T);
        }
        if (isChange)
        {
            T += Step;
            if (T >= 1f)
            {
                Show(1f, 1f);
                isChange = false;
                return;
            }
        }
        else
        {
            T -= Step;
            if (T <= 0f)
            {
                Show(0f, 0f);
                isRandom = true;
                isChange = true;
                return;
            }
        }
        Show(T, T);
    }

    void MoveToRandomSpot()
    {
        X = spots.Range(x1, x2);
        Y = spots.Range(y1, y2);
        Transform.LocalPosition = new Vector3(X, Y, Transform.LocalPosition.Z);
    }

    void Show(float alpha, float scale)
    {
        if (shake == null)
        {
            return;
        }
        shake.Color = new Color(1f, 1f, 1f, alpha);
        shake.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
