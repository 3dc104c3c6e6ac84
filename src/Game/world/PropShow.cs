using BallGame.Engine;

namespace BallGame.world;

/// <summary>A prop icon that flickers through the props for half a second each time it is shown, two positions a
/// frame, and then hides itself.</summary>
public sealed class PropShow : Behaviour
{
    public const float Seconds = 0.5f;

    public Image? propImage;
    public List<Sprite> propSprites = new();
    public float cTime;
    public int index;

    protected override void OnEnable()
    {
        cTime = 0f;
        index = 0;
        ShowIcon();
    }

    protected override void Update()
    {
        cTime += Time.DeltaTime;
        if (cTime >= Seconds)
        {
            GameObject.SetActive(false);
            return;
        }
        index += 1;
        if (index >= propSprites.Count)
        {
            index = 0;
        }
        ShowIcon();
        index += 1;
    }

    void ShowIcon()
    {
        if (propImage != null && index < propSprites.Count)
        {
            propImage.Sprite = propSprites[index];
        }
    }
}
