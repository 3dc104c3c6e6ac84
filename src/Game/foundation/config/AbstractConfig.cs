namespace BallGame.foundation.config;

/// <summary>Base of every configuration table: filled from rows of strings, and told when the scene that uses it
/// loads.</summary>
public abstract class AbstractConfig
{
    /// <summary>Fills the table from rows of strings, one row per list, columns in field order.</summary>
    public void resetData(List<List<string>> data) => reset(data);

    /// <summary>Run when the scene that uses the table loads.</summary>
    public virtual void OnEnable()
    {
    }

    protected abstract void reset(List<List<string>> data);

    public abstract void initDict();
}
