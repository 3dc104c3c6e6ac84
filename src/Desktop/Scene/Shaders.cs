/*
 * Turns GLSL text into a raylib shader through null-terminated UTF-8 buffers pinned for the call,
 * and throws when compiling fails.
 */
using System.Text;
using Raylib_cs;

namespace BallGame.Desktop.Scene;

/// <summary>Compiles GLSL sources given as text; a missing vertex source takes raylib's default one.</summary>
public static class Shaders
{
    public static unsafe Shader Load(string? vertexSource, string fragmentSource)
    {
        // A null source stays a null array, which fixed turns into the null pointer raylib expects
        // for its default vertex shader.
        var vertex = vertexSource == null ? null : Encoding.UTF8.GetBytes(vertexSource + "\0");
        var fragment = Encoding.UTF8.GetBytes(fragmentSource + "\0");
        fixed (byte* vs = vertex)
        fixed (byte* fs = fragment)
        {
            var shader = Raylib.LoadShaderFromMemory((sbyte*)vs, (sbyte*)fs);
            // Raylib can return its default shader after a failed compile, so validity alone would
            // miss it.
            if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
            {
                throw new InvalidOperationException("a shader did not compile; see the log above");
            }
            return shader;
        }
    }
}
