using BallGame.Desktop.Text;

namespace BallGame.Desktop.Tests;

/// <summary>A test that reads the system's Chinese font: skipped where none is installed.</summary>
public sealed class FontFactAttribute : FactAttribute
{
    public static readonly string? FontPath = FontLocator.Find();

    public FontFactAttribute()
    {
        if (FontPath == null)
        {
            Skip = "no font for Chinese: install fonts-wqy-microhei or set BALLGAME_FONT";
        }
    }
}
