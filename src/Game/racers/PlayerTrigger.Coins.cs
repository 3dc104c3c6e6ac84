using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.world;

namespace BallGame.racers;

/// <summary>Coins knocked out of a basketball or football in a level run fly from the ball on the screen to the
/// coin counter, each paying its share as it lands.</summary>
public sealed partial class PlayerTrigger
{
    /// <summary>Seconds of a coin's flight.</summary>
    public const float CoinFlightSeconds = 1f;

    static readonly float[] Scatter = { -1f, -0.5f, 0f, 0.5f, 1f };

    void FlyCoins(Transform from, int count)
    {
        var flight = new CoinFlight(pointCoinPos);
        for (var i = 0; i < count; i++)
        {
            FlyCoin(from, flight);
        }
        if (UserData._instance is { } user)
        {
            AppData.Instance.CoinNum = user.CoinNum;
        }
    }

    void FlyCoin(Transform from, CoinFlight flight)
    {
        if (ObstacleControl._instance is not { } factory || flight.targetPos == null || MainCamera == null || UICamera == null)
        {
            if (Ball is { } ball)
            {
                ball.GetCoinNum += CoinShare;
            }
            return;
        }
        var coin = factory.CreateObs(from, ObstacleType.coin, 0f, 0f, 0f, 0f);
        var node = coin.Transform;
        node.Position = from.Position;
        SetCoinLayer(node, Layer.UI);
        node.SetParent(canvas, true);
        node.LocalScale = new Vector3(50f, 50f, 50f);
        node.Position = UICamera.ViewportToWorldPoint(MainCamera.WorldToViewportPoint(node.Position));
        node.LocalPosition = node.LocalPosition with { Z = 0f };
        var start = node.Position;
        var bend = start - new Vector3(Scatter[Rand.Range(0, 5)], Scatter[Rand.Range(0, 5)], 0f);
        Tween.Sequence().Append(node.ScaleTo(1f, 5f)).Append(node.ScaleTo(1f, 5f)).SetTarget(node);
        node.RotateTo(new Vector3(0f, 180f, 0f), 0.5f).SetLoops(-1);
        node.PathTo(new[] { start, bend, flight.targetPos.Position }, CoinFlightSeconds).SetEase(Ease.InOutSine)
            .OnComplete(() => CoinArrived(coin, flight));
    }

    /// <summary>A coin at the counter: the counter pulses, the coin's spin and growth stop so the pooled unit comes
    /// back still, and the coin pays.</summary>
    void CoinArrived(Obstem coin, CoinFlight flight)
    {
        if (!flight.isScaleCoin && flight.targetPos is { } counter)
        {
            flight.isScaleCoin = true;
            Tween.Sequence().Append(counter.ScaleTo(1.2f, 0.2f)).Append(counter.ScaleTo(1f, 0.2f))
                .AppendCallback(() => flight.isScaleCoin = false);
        }
        coin.Transform.KillTweens();
        SetCoinLayer(coin.Transform, Layer.coin);
        coin.Transform.SetParent(null, true);
        coin.Transform.LocalScale = Vector3.One;
        coin.restore();
        Play("coin");
        if (Ball is { } ball)
        {
            ball.GetCoinNum += CoinShare;
        }
    }

    static void SetCoinLayer(Transform coin, int layer)
    {
        coin.GameObject.Layer = layer;
        if (coin.ChildCount > 0)
        {
            coin.GetChild(0).GameObject.Layer = layer;
        }
    }
}
