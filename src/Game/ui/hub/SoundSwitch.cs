using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.ui.hub;

/// <summary>The music, sound and vibration switches of the settings and the pause menus: two faces in one place, the
/// "Off" button shown while the function is on. A stored 1 means off.</summary>
public static class SoundSwitch
{
    /// <summary>Stores the switch and turns its faces.</summary>
    public static void Switch(string key, GameObject? offFace, GameObject? onFace, bool turnOff)
    {
        var value = turnOff ? 1 : 0;
        GameData._instance.SetInt(key, value);
        Face(offFace, onFace, value);
    }

    public static void Face(GameObject? offFace, GameObject? onFace, int value)
    {
        offFace?.SetActive(value != 1);
        onFace?.SetActive(value == 1);
    }
}
