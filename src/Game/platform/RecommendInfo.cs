using System.Numerics;
using BallGame.Engine;

namespace BallGame.platform;

/// <summary>The promoted-games strip: one tile per promoted game, one on show at a time, each for its own
/// number of seconds (at least one, counted at 60 frames a second) before the next takes its place.</summary>
public sealed class RecommendInfo : Behaviour
{
    public const int FramesPerSecond = 60;

    /// <summary>The most games the strip takes: a turn through them stays under a minute at the usual 5 s a tile,
    /// and as many pictures load.</summary>
    public const int MaxGames = 8;

    public static RecommendInfo? _instan { get => PerWorld.Get<RecommendInfo>(); set => PerWorld.Set(value); }

    public GameObject? obj;
    public RecItem? item;
    public Transform? mParent;
    public List<RecItem> recItemList = new();
    public Vector3 ve3 = new(0, 9, 0);
    public Vector3 v1 = Vector3.One;
    public int time;
    public int showID;
    public int showTime = 240;

    protected override void Awake() => _instan = this;

    protected override void OnEnable() => Show();

    /// <summary>Builds the tiles for the current list (again when its length changed) and starts the rotation at
    /// the first tile.</summary>
    public void Show()
    {
        var games = Net._Instance?.tJGame ?? new List<TJGame>();
        if (games.Count == 0)
        {
            obj?.SetActive(false);
            return;
        }
        obj?.SetActive(true);
        if (recItemList.Count != games.Count)
        {
            Rebuild(games);
        }
        else
        {
            for (var i = 0; i < games.Count; i++)
            {
                var tile = recItemList[i];
                if (tile.imgURL != games[i].smallimages || tile.gameURL != games[i].gemeURL)
                {
                    tile.Info(games[i].smallimages, games[i].gemeURL);
                }
            }
        }
        showID = 0;
        time = 0;
        ShowTile(games);
    }

    void Rebuild(List<TJGame> games)
    {
        foreach (var old in recItemList)
        {
            Destroy(old.GameObject);
        }
        recItemList.Clear();
        if (item == null)
        {
            return;
        }
        foreach (var game in games)
        {
            var copy = Instantiate(item.GameObject, mParent, false);
            copy.SetActive(true);
            copy.Transform.LocalPosition = ve3;
            copy.Transform.LocalScale = v1;
            var tile = copy.GetComponent<RecItem>()!;
            recItemList.Add(tile);
            tile.Info(game.smallimages, game.gemeURL);
        }
    }

    protected override void Update()
    {
        if (recItemList.Count < 2)
        {
            return;
        }
        time++;
        if (time < showTime)
        {
            return;
        }
        time = 0;
        showID = (showID + 1) % recItemList.Count;
        ShowTile(Net._Instance?.tJGame ?? new List<TJGame>());
    }

    void ShowTile(List<TJGame> games)
    {
        for (var i = 0; i < recItemList.Count; i++)
        {
            recItemList[i].GameObject.SetActive(i == showID);
        }
        var seconds = showID < games.Count ? games[showID].showTime : showTime / FramesPerSecond;
        showTime = Math.Clamp(seconds, 1, int.MaxValue / FramesPerSecond) * FramesPerSecond;
    }
}
