/*
 * The catalogue is checked in two ways: events built from a level or mode number are compared with
 * fixed rows, and the events held in static fields are collected by reflection. The last test
 * sends events through a scripted SDK and reads back the recorded calls.
 */
using System.Reflection;
using BallGame.Engine;
using BallGame.platform;

namespace BallGame.Game.Tests.platform;

/// <summary>The catalogue of analytics events: the computed families and that only the listed numbers are used.</summary>
public sealed class AnalyticsTests
{
    static IEnumerable<AnalyticsEvent> Listed()
        => typeof(Analytics).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(AnalyticsEvent))
            .Select(f => (AnalyticsEvent)f.GetValue(null)!);

    /// <summary>
    /// Each family adds n to its own base: checkpoint 13, jump 35, sameball 47, word 53, merge 80,
    /// first 73. The merge text names n + 1, so 7 gives number 87 and level 8.
    /// </summary>
    [Theory]
    [InlineData("checkpoint", 3, 16, "Pellomar第3关开始次数")]
    [InlineData("jump", 4, 39, "高空弹球第4关开始次数")]
    [InlineData("sameball", 1, 48, "Pellomar第1关开始次数")]
    [InlineData("word", 2, 55, "滑球记单词第2关开始次数")]
    [InlineData("merge", 7, 87, "解锁等级8球")]
    [InlineData("first", 3, 76, "安装APP后第一次进入的玩法：高空弹球")]
    [InlineData("first", 0, 73, "安装APP后第一次进入的玩法：Pellomar")]
    public void The_computed_events_have_their_numbers_and_texts(string family, int n, int id, string text)
    {
        var e = family switch
        {
            "checkpoint" => Analytics.CheckpointLevelStart(n),
            "jump" => Analytics.JumpLevelStart(n),
            "sameball" => Analytics.SameBallLevelStart(n),
            "word" => Analytics.WordLevelStart(n),
            "merge" => Analytics.MergeUnlock(n),
            _ => Analytics.FirstMode(n),
        };
        Assert.Equal(new AnalyticsEvent(id, text), e);
    }

    [Fact]
    public void Only_139_and_155_carry_two_texts_and_every_number_is_in_its_blocks()
    {
        // Only fields are listed; events made by methods don't appear, so their numbers needn't
        // fit the blocks below.
        var events = Listed().ToList();
        Assert.Equal(new[] { 139, 155 }, events.GroupBy(e => e.Id).Where(g => g.Count() > 1).Select(g => g.Key).Order());
        // Events sharing a number must still differ in text.
        Assert.Equal(events.Count, events.Distinct().Count());
        Assert.All(events, e => Assert.True(e.Id is >= 2 and <= 12 or 34 or >= 59 and <= 78 or >= 110 and <= 189, e.ToString()));
    }

    [Fact]
    public void Sending_goes_through_the_bridge_as_a_counted_or_a_tracking_event()
    {
        var sdk = new ScriptedSdk();
        // The world with its SDK and the SDKTool object must exist before anything is sent.
        _ = new World(new WorldOptions { NativeSdk = sdk });
        new GameObject(SDKTool.ObjectName).AddComponent<SDKTool>();
        Analytics.EnterJump.Send();
        Analytics.FirstMode(3).Send();
        Analytics.Track(Analytics.TrackCheckpointStart);
        Assert.Equal(new[] { "uMStatistics:5:进入高空弹球", "uMStatistics:76:安装APP后第一次进入的玩法：高空弹球", "trackStatistics:event_8" },
            sdk.Calls.Select(c => c.Method + ":" + string.Join(":", c.Args)));
    }
}
