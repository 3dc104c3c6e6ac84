namespace BallGame.Engine;

/// <summary>An answer of the native side: the method to call on the object of that name, with one text.</summary>
public readonly record struct NativeMessage(string ObjectName, string MethodName, string Message);
