namespace BallGame.platform;

/// <summary>A counted analytics event: its number and its text, sent as they stand.</summary>
public readonly record struct AnalyticsEvent(int Id, string Text)
{
    public void Send() => SDKTool._instan?.UMStatistics(Id, Text);
}
