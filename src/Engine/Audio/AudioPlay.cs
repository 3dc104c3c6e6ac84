namespace BallGame.Engine;

/// <summary>A record of one start: the tick, the clip, the source's object name, and the loop flag, volume and
/// mute as they stood at the end of that tick (callers set them right after starting).</summary>
public readonly record struct AudioPlay(int Frame, string Clip, string Source, bool Loop, float Volume, bool Muted, bool OneShot);
