namespace BallGame.Engine;

/// <summary>A component whose text clips can set.</summary>
public interface ITextTarget
{
    string Text { get; set; }
}
