/*
 * Stands in as the object the SDK calls back: each public method hands its own name and the
 * message to Record, which appends them to Answers in order of arrival.
 */
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

/// <summary>Records the answers the SDK sends to its receiver object, with the tick they arrived in.</summary>
public sealed class SdkReceiver : Behaviour
{
    public List<(string Method, string Message, int Frame)> Answers { get; } = new();

    public void CallbackAd(string message) => Record(nameof(CallbackAd), message);

    public void Rewarded(string message) => Record(nameof(Rewarded), message);

    public void CallbackIsLogin(string message) => Record(nameof(CallbackIsLogin), message);

    public void CallbackShare(string message) => Record(nameof(CallbackShare), message);

    public void CallbackInvitationFriend(string message) => Record(nameof(CallbackInvitationFriend), message);

    public void ExitAndroid(string message) => Record(nameof(ExitAndroid), message);

    /// <summary>
    /// The frame is read during the call, so answers sent within one tick carry the same number.
    /// </summary>
    void Record(string method, string message) => Answers.Add((method, message, World.Time.FrameCount));
}
