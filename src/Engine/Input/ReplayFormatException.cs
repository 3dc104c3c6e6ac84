namespace BallGame.Engine;

/// <summary>A replay file that cannot be played: the message reads "replay FILE:LINE: what is wrong".</summary>
public sealed class ReplayFormatException(string file, int line, string problem)
    : Exception(line > 0 ? $"replay {file}:{line}: {problem}" : $"replay {file}: {problem}")
{
    public string File { get; } = file;

    /// <summary>The line at fault, from 1; 0 when the file as a whole is at fault.</summary>
    public int Line { get; } = line;

    public string Problem { get; } = problem;
}
