namespace BallGame.Engine;

/// <summary>The platform SDK behind the native bridge: static methods called by name, and answers posted back
/// through the bridge as messages to a named object. Answers must go through NativeBridge.Post, never be given
/// inside CallStatic, so the game has stored its pending action before any answer arrives.</summary>
public interface INativeSdk
{
    /// <summary>Called once when the world's bridge is made; keep it to post answers.</summary>
    void Attach(NativeBridge bridge);

    /// <summary>Calls a static method with its arguments (strings, ints, bools). Returns the method's result
    /// (a string or bool) for queries, null for methods without one.</summary>
    object? CallStatic(string method, object[] args);
}
