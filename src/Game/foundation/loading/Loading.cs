using System.Collections;
using System.Globalization;
using BallGame.Engine;

namespace BallGame.foundation.loading;

/// <summary>The loading scene: shows "Loading" + a percentage on a bar while the game scene loads with its
/// activation held, starting from a random 10 to 29 and rising one step a frame; the game scene is let in when
/// the shown value reaches 100 (the text then shows 99).</summary>
public sealed class Loading : Behaviour
{
    public const string GameScene = "Game5";

    public Slider? slider;
    public Label? percent;

    int displayProgress;

    public int DisplayProgress => displayProgress;

    protected override void Start() => StartRoutine(StartLoading1());

    public static string PercentText(int value) => "Loading" + Math.Min(value, 99).ToString(CultureInfo.InvariantCulture) + "%...";

    IEnumerator StartLoading1()
    {
        displayProgress = Rand.Range(10, 30);
        Show();
        yield return new WaitForSeconds(0.05f);
        StartRoutine(StartLoading());
    }

    IEnumerator StartLoading()
    {
        var load = World.Scenes.LoadSceneAsync(GameScene);
        load.AllowSceneActivation = false;
        while (load.Progress < 0.9f)
        {
            var toProgress = (int)(load.Progress * 100f);
            while (displayProgress < toProgress)
            {
                displayProgress++;
                Show();
                yield return null;
            }
            yield return null;
        }
        while (displayProgress < 100)
        {
            displayProgress++;
            if (displayProgress >= 100)
            {
                load.AllowSceneActivation = true;
            }
            Show();
            yield return null;
        }
        load.AllowSceneActivation = true;
    }

    void Show()
    {
        if (percent != null)
        {
            percent.Text = PercentText(displayProgress);
        }
        if (slider != null)
        {
            slider.Value = displayProgress / 100f;
        }
    }
}
