using BallGame.Desktop.Audio;
using BallGame.Desktop.Gpu;
using BallGame.Desktop.Scene;
using BallGame.Desktop.Sdk;
using BallGame.Desktop.Text;
using BallGame.Desktop.Ui;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop;

/// <summary>The window and its loop: fixed ticks of 1/60 s owed by the clock (at most four a drawn frame),
/// drawing at 60 frames a second; unpaced, four ticks a frame as fast as it draws. Closing the window quits the world (quit callbacks, then saving); minimising
/// pauses it; focus changes reach the focus callbacks. Escape is the game's back key, not a way out.</summary>
public sealed class WindowHost : IDisposable
{
    public const int MaxTicksPerFrame = 4;

    public const string NotOpened = "the window could not be opened (the display named by DISPLAY refused it): "
        + "run the game under a virtual display with xvfb-run -a dotnet run --project src/Desktop, "
        + "or without a window with --headless --ticks N";

    /// <summary>How much of raylib's own log is shown.</summary>
    public const TraceLogLevel TraceLevel = TraceLogLevel.Warning;
    const string Title = "BallGame";
    const int GlOne = 1;
    const int GlSourceAlpha = 0x0302;
    const int GlOneMinusSourceAlpha = 0x0303;
    const int GlFuncAdd = 0x8006;

    readonly HostOptions options;
    readonly World world;
    readonly WindowInput? input;
    readonly Picture picture;
    readonly TextureCache textures;
    readonly FontAtlas fonts;
    readonly SceneRenderer scene;
    readonly UiRenderer ui;
    readonly AudioOutput audio;
    readonly DesktopSdk? sdk;
    readonly AdvertOverlay? adverts;
    double owed;
    bool minimised;
    bool focused = true;
    bool closeRequested;
    readonly TextTexturePainter textTextures;

    /// <summary>Opens the window for the world. <paramref name="input"/>, when given, is polled every frame (the
    /// world reads it through its <see cref="HostInput"/>; a replay gives none); <paramref name="sdk"/>, when
    /// given, is the world's native SDK, whose adverts the host draws. Only one host may be open at a time.</summary>
    public WindowHost(HostOptions options, World world, WindowInput? input, DesktopSdk? sdk = null)
    {
        this.options = options;
        this.world = world;
        this.input = input;
        this.sdk = sdk;
        if (!OpenWindow(options))
        {
            throw new InvalidOperationException(NotOpened);
        }
        Raylib.SetWindowMinSize(90, 160);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(options.Paced ? 60 : 0);
        picture = new Picture(world.Time);
        textures = new TextureCache();
        fonts = FontAtlas.Open();
        Text = new TextRenderer(fonts);
        scene = new SceneRenderer(textures, Text);
        textTextures = new TextTexturePainter(Text);
        ui = new UiRenderer(textures, Text);
        world.Ui.TextMetrics = fonts.Metrics;
        audio = AudioOutput.Open();
        if (sdk != null)
        {
            adverts = new AdvertOverlay(sdk, Text);
            sdk.Vibrated += picture.Shake;
        }
    }

    /// <summary>Opens the window unless it is open already; false when it did not open. The program tries the
    /// display's connection before this and before the data folder is touched, since raylib's window open does not
    /// stop when the display refuses it (it goes on and crashes).</summary>
    public static bool OpenWindow(HostOptions options)
    {
        if (Raylib.IsWindowReady())
        {
            return true;
        }
        Raylib.SetTraceLogLevel(TraceLevel);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, Title);
        return Raylib.IsWindowReady();
    }

    public TextRenderer Text { get; }

    public Picture Picture => picture;

    public SceneRenderer Scene => scene;

    public UiRenderer Ui => ui;

    public int TicksRun { get; private set; }

    /// <summary>The picture taken by --screenshot, once taken.</summary>
    public BallGame.Engine.Texture2D? Screenshot { get; private set; }

    /// <summary>Ends the loop after the current frame, as closing the window does.</summary>
    public void RequestClose() => closeRequested = true;

    /// <summary>Runs until the window is closed or a tick limit of the options is reached, then quits the world;
    /// <paramref name="beforeQuit"/>, when given, sees the world first.</summary>
    public void Run(Action? beforeQuit = null)
    {
        while (!closeRequested && !Raylib.WindowShouldClose())
        {
            FollowWindowState();
            input?.Poll(picture.Mapping);
            if (!minimised)
            {
                // The frame's time only paces the ticks; what the game and the adverts see is the ticks.
                RunOwedTicks(options.Paced ? Raylib.GetFrameTime() : MaxTicksPerFrame * GameTime.Step);
            }
            audio.Feed(world.Audio.Voices);
            BackgroundPainting.Start();
            var shotPath = Screenshot == null && TicksRun >= options.ScreenshotAfterTicks ? options.ScreenshotPath : null;
            // The screenshot's frame is drawn at the full 720 × 1280, whatever the window's size.
            DrawFrame(fitWindow: shotPath == null);
            if (shotPath != null)
            {
                Screenshot = BallGame.Desktop.Screenshot.Capture(picture.Target);
                BallGame.Desktop.Screenshot.Save(Screenshot, shotPath);
                Log.Info("screenshot written to " + shotPath);
                closeRequested = true;
            }
            if ((options.MaxTicks is { } limit && TicksRun >= limit) || sdk?.ExitRequested == true)
            {
                closeRequested = true;
            }
        }
        beforeQuit?.Invoke();
        world.Quit();
    }

    void FollowWindowState()
    {
        var nowMinimised = Raylib.IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            owed = 0;
            audio.SetPaused(minimised);
            world.SendApplicationPause(minimised);
        }
        var nowFocused = Raylib.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            world.SendApplicationFocus(focused);
        }
    }

    void RunOwedTicks(float frameSeconds)
    {
        owed += Math.Clamp(frameSeconds, 0f, 0.25f);
        // A long stall is not made up: at most four ticks run, and the rest of the debt is dropped.
        owed = Math.Min(owed, MaxTicksPerFrame * GameTime.Step);
        while (owed >= GameTime.Step - 1e-6 && !TickLimitReached())
        {
            owed -= GameTime.Step;
            world.Tick();
            TicksRun++;
        }
    }

    bool TickLimitReached()
        => (options.MaxTicks is { } limit && TicksRun >= limit)
            || (options.ScreenshotPath != null && TicksRun >= options.ScreenshotAfterTicks);

    /// <summary>Draws the world once: cameras with target textures, the picture (cameras, unless an opaque page
    /// covers it all; UI; adverts) and the window. The picture is the full 720 × 1280 one, or with
    /// <paramref name="fitWindow"/> the size the window shows it at when that is smaller; <see cref="Run"/> fits
    /// every frame but the screenshot's.</summary>
    public void DrawFrame(bool fitWindow = false)
    {
        textTextures.PaintPending();
        var coveredByUi = ui.Collect(world);
        scene.RenderTextureCameras(world);
        var pixelsPerUnit = picture.Begin(fitWindow);
        if (coveredByUi)
        {
            // An opaque page over the whole picture hides the 3D world.
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }
        else
        {
            scene.RenderScreenCameras(world, picture.Drawn.Texture.Width, picture.Drawn.Texture.Height);
        }
        // Colour blends as usual; alpha adds coverage, so the picture stays opaque under see-through widgets.
        Rlgl.SetBlendFactorsSeparate(GlSourceAlpha, GlOneMinusSourceAlpha, GlOne, GlOneMinusSourceAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        ui.Draw(pixelsPerUnit, adverts == null ? null : adverts.DrawBanner);
        adverts?.Draw();
        Raylib.EndBlendMode();
        Picture.End();
        Raylib.BeginDrawing();
        picture.Present();
        Raylib.EndDrawing();
        textures.EndFrame();
    }

    public void Dispose()
    {
        audio.Dispose();
        scene.Dispose();
        fonts.Dispose();
        textures.Dispose();
        picture.Dispose();
        Raylib.CloseWindow();
    }
}
