using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.ui.hub;

/// <summary>A count-up picture that hides itself once its clip has ended.</summary>
public sealed class AddCoinControl : Behaviour
{
    public Animation? addCoin;

    protected override void OnEnable()
    {
        if (addCoin != null && UserData._instance is { } user)
        {
            StartRoutine(user.AnimListener(addCoin, UIControl.AddCoinClip, () => GameObject.SetActive(false)));
        }
    }
}
