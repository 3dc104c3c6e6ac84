using System.Collections;
using BallGame.Engine;

namespace BallGame.platform;

/// <summary>One promoted-game tile: loads its picture from the address the server gave, and opens the game's
/// address in the web view when tapped.</summary>
public sealed class RecItem : Behaviour
{
    public RawImage? img;
    public string imgURL = "";
    public string gameURL = "";
    public Color color = Color.White;

    Routine? loading;
    string loadingURL = "";

    /// <summary>Each tile is a copy of a template, and listeners are not copied: the tile binds its own button.</summary>
    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(BtnClick);

    protected override void OnEnable()
    {
        if (img?.Texture == null)
        {
            Load();
        }
    }

    public void Info(string imgURL, string gameURL)
    {
        this.imgURL = imgURL;
        this.gameURL = gameURL;
        Load();
    }

    public void BtnClick() => SDKTool._instan?.JumpWebView(gameURL);

    /// <summary>Starts the download unless there is no address, the tile is hidden, or this address is already
    /// on its way.</summary>
    void Load()
    {
        if (imgURL.Length == 0 || !GameObject.ActiveInHierarchy || (loading is { IsDone: false } && loadingURL == imgURL))
        {
            return;
        }
        StopRoutine(loading);
        loadingURL = imgURL;
        loading = StartRoutine(Download(imgURL));
    }

    IEnumerator Download(string address)
    {
        var request = HttpRequest.GetTexture(address);
        try
        {
            yield return request;
        }
        finally
        {
            request.Abort();
        }
        if (request.IsError || request.Texture == null)
        {
            Log.Warn("推荐游戏: the picture could not be loaded (" + request.Error + ")");
            yield break;
        }
        if (img != null)
        {
            img.Texture = request.Texture;
            img.Color = color;
        }
    }
}
