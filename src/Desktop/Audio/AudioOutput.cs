using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop.Audio;

/// <summary>The audio device and one mono stream the mixer feeds. Without a device it stays silent after one
/// log line; everything else goes on.</summary>
public sealed class AudioOutput : IDisposable
{
    /// <summary>About 46 ms a buffer: enough to ride out a slow frame, short enough to stay in step.</summary>
    const int BufferFrames = 2048;

    readonly AudioMixer mixer = new();
    readonly float[] buffer = new float[BufferFrames];
    readonly AudioStream stream;
    bool paused;

    AudioOutput(bool ready)
    {
        IsReady = ready;
        if (!ready)
        {
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(AudioMixer.OutputRate, 32, 1);
        Raylib.PlayAudioStream(stream);
    }

    public bool IsReady { get; }

    public static AudioOutput Open()
    {
        bool ready;
        // Without a device the layers below print a screenful of errors; the one line below says it all.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        using (new MutedStandardError())
        {
            Raylib.InitAudioDevice();
            ready = Raylib.IsAudioDeviceReady();
        }
        Raylib.SetTraceLogLevel(WindowHost.TraceLevel);
        if (!ready)
        {
            Log.Info("no audio device: the game runs silent");
        }
        return new AudioOutput(ready);
    }

    /// <summary>Tops up the stream with what the voices sound now; call once a frame.</summary>
    public unsafe void Feed(IReadOnlyList<AudioVoice> voices)
    {
        if (!IsReady || paused)
        {
            return;
        }
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            mixer.Mix(voices, buffer);
            fixed (float* samples = buffer)
            {
                Raylib.UpdateAudioStream(stream, samples, BufferFrames);
            }
        }
    }

    /// <summary>Holds the sound while the game is paused (window minimised).</summary>
    public void SetPaused(bool pause)
    {
        if (!IsReady || pause == paused)
        {
            return;
        }
        paused = pause;
        if (pause)
        {
            Raylib.PauseAudioStream(stream);
        }
        else
        {
            Raylib.ResumeAudioStream(stream);
        }
    }

    public void Dispose()
    {
        if (IsReady)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }
}
