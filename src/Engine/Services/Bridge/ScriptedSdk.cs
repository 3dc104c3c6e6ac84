namespace BallGame.Engine;

/// <summary>A stand-in SDK for tests: records every call, returns scripted results, and answers calls with
/// scripted messages, each used by the first later call it matches. Answers go through the bridge's queue, so
/// they arrive at the start of the next tick.</summary>
public sealed class ScriptedSdk : INativeSdk
{
    readonly List<NativeCall> calls = new();
    readonly Dictionary<string, object?> results = new(StringComparer.Ordinal);
    readonly List<(string Method, Func<object[], bool>? When, NativeMessage Answer)> answers = new();

    public NativeBridge? Bridge { get; private set; }

    public IReadOnlyList<NativeCall> Calls => calls;

    public void Attach(NativeBridge bridge) => Bridge = bridge;

    /// <summary>What calls of that method return from now on.</summary>
    public void SetResult(string method, object? result) => results[method] = result;

    /// <summary>Answers the next call of the method (that When accepts, when given) with one message.</summary>
    public void AnswerNext(string method, string objectName, string methodName, string message, Func<object[], bool>? when = null)
        => answers.Add((method, when, new NativeMessage(objectName, methodName, message)));

    /// <summary>Posts a message unprompted, as the native side does for the back key.</summary>
    public void Send(string objectName, string methodName, string message)
        => (Bridge ?? throw new InvalidOperationException("the SDK is not attached to a world")).Post(objectName, methodName, message);

    public IEnumerable<NativeCall> CallsOf(string method) => calls.Where(c => c.Method == method);

    public object? CallStatic(string method, object[] args)
    {
        var frame = World.HasCurrent ? World.Current.Time.FrameCount : 0;
        calls.Add(new NativeCall(method, args, frame));
        for (var i = 0; i < answers.Count; i++)
        {
            var (scripted, when, answer) = answers[i];
            if (scripted == method && (when == null || when(args)))
            {
                answers.RemoveAt(i);
                Bridge?.Post(answer.ObjectName, answer.MethodName, answer.Message);
                break;
            }
        }
        return results.TryGetValue(method, out var result) ? result : null;
    }
}
