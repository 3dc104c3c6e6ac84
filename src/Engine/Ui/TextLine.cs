namespace BallGame.Engine;

/// <summary>One laid-out line: characters [Start, End) of the plain text, its runs, and its box (bottom at Y) in
/// the label's local space.</summary>
public readonly record struct TextLine(int Start, int End, int FirstRun, int RunCount, float X, float Y, float Width, float Height);
