namespace BallGame.foundation.config;

/// <summary>A table row: its index, and how it is made from one row of strings.</summary>
public interface IConfigInfo<TSelf> where TSelf : IConfigInfo<TSelf>
{
    int RowIndex { get; }

    static abstract TSelf Parse(List<string> row);
}
