using BallGame.foundation;

namespace BallGame.ui.results;

/// <summary>The coin amounts of the ranked race, all scaled by the merge page's income: the amount X is
/// coins per second × X × 0.5. The entry fee and every rematch cost 200, first place wins 300 (600 by video),
/// second and third place pay 100 and 200, and a segment rise pays 500.</summary>
public static class RaceStakes
{
    public const int Fee = 200;
    public const int Prize = 300;
    public const int SecondPenalty = 100;
    public const int ThirdPenalty = 200;
    public const int RiseReward = 500;

    public static double Amount(int x) => AppData.Instance.getSpeed * x * 0.5;

    /// <summary>The short number text of the amount.</summary>
    public static string Text(int x) => UserData.SetNumGUI(Amount(x));

    /// <summary>Whether the player holds the amount.</summary>
    public static bool CanPay(int x) => (UserData._instance?.CoinNum ?? 0) >= Amount(x);

    /// <summary>Takes the amount, never below 0 coins, and keeps the economy's balance with it.</summary>
    public static void Pay(int x)
    {
        if (UserData._instance is not { } user)
        {
            return;
        }
        user.CoinNum = Math.Max(0, user.CoinNum - Amount(x));
        AppData.Instance.CoinNum = user.CoinNum;
    }

    /// <summary>Takes the entry fee of a race, written with the mark that it is owed back until the race starts.</summary>
    public static void PayFee()
    {
        var before = UserData._instance?.CoinNum ?? 0;
        Pay(Fee);
        AppData.Instance.RaceFeePaid(before - (UserData._instance?.CoinNum ?? 0));
    }
}
