using System.Collections;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;

namespace BallGame.ui.hub;

/// <summary>The counter animations of the header that screens may start: skin fragments and coins counted up in
/// one or three steps as their clips end, and coins counted down.</summary>
public sealed partial class UIControl
{
    public const string AddCoinClip = "AddCoinAnima";
    public const string ReduceCoinClip = "ReduceCoinAnima";

    /// <summary>Seconds between the starts of the three steps.</summary>
    public const float StepGap = 0.2f;

    /// <summary>Adds skin fragments when the count-up clip has played: in three steps of a third each when the
    /// reward was tripled, else all at once.</summary>
    public void AddSkinNum(int num)
    {
        AddSkin?.SetActive(true);
        var user = UserData._instance;
        var tripled = user?.isThreeGet == true;
        if (user != null)
        {
            user.isThreeGet = false;
        }
        if (tripled)
        {
            StartRoutine(CountUp(num, skins: true));
            return;
        }
        addSkinAnima1?.Play(AddCoinClip);
        AfterClip(addSkinAnima1, AddCoinClip, () =>
        {
            AddSkins(num);
            AddSkin?.SetActive(false);
        });
    }

    /// <summary>Only forgets the tripling: the coins are credited by whoever showed them.</summary>
    public void AddCoinNum(int num)
    {
        _ = num;
        if (UserData._instance is { } user)
        {
            user.isThreeGet = false;
        }
    }

    /// <summary>Takes coins off once the count-down clip, which plays when its object is shown, has ended.</summary>
    public void ReduceCoinNum(int num)
    {
        reduceCoinAnima?.GameObject.SetActive(true);
        AfterClip(reduceCoinAnima, ReduceCoinClip, () =>
        {
            if (UserData._instance is { } user)
            {
                user.CoinNum -= num;
                AppData.Instance.CoinNum = user.CoinNum;
            }
            reduceCoinAnima?.GameObject.SetActive(false);
        });
    }

    /// <summary>The three-step count-up of coins: a third of the amount as each of the three clips ends.</summary>
    public IEnumerator AddCoinSteps(int num)
    {
        AddCoin?.SetActive(true);
        yield return CountUp(num, skins: false);
    }

    IEnumerator CountUp(int num, bool skins)
    {
        var steps = skins
            ? new[] { addSkinAnima1, addSkinAnima2, addSkinAnima3 }
            : new[] { addCoinAnima1, addCoinAnima2, addCoinAnima3 };
        var share = num / 3;
        for (var k = 0; k < steps.Length; k++)
        {
            if (k > 0)
            {
                yield return new WaitForSeconds(StepGap);
            }
            var step = steps[k];
            var last = k == steps.Length - 1;
            if (!skins)
            {
                step?.GameObject.SetActive(true);
            }
            step?.Play(AddCoinClip);
            AfterClip(step, AddCoinClip, () =>
            {
                if (skins)
                {
                    AddSkins(share);
                }
                else
                {
                    AddCoins(share);
                    step?.GameObject.SetActive(false);
                    AudioManager._instance?.PlayAudioEffect("coin", false);
                }
                if (last)
                {
                    (skins ? AddSkin : AddCoin)?.SetActive(false);
                }
            });
        }
    }

    /// <summary>Runs the action once the clip has stopped; without the animation, at once.</summary>
    void AfterClip(Animation? animation, string clip, Action done)
    {
        if (animation == null || UserData._instance is not { } user)
        {
            done();
            return;
        }
        StartRoutine(user.AnimListener(animation, clip, done));
    }

    static void AddSkins(int num)
    {
        if (UserData._instance is { } user)
        {
            user.SkinNum += num;
            GameData._instance.SetInt("Skin", user.SkinNum);
        }
    }

    static void AddCoins(int num)
    {
        if (UserData._instance is { } user)
        {
            user.CoinNum += num;
            AppData.Instance.CoinNum = user.CoinNum;
        }
    }
}
