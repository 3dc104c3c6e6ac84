using System.Text.Json;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.Game.Tests.platform;
using BallGame.platform;
using BallGame.ui.hub;
using BallGame.ui.menus.settings;

namespace BallGame.Game.Tests.settings;

/// <summary>Hostile nicknames, typed into the settings and sent in the login reply, against the real save record:
/// after a restart from the disk the record reads back whole, and the header shows the name as plain text.</summary>
public sealed class NameTableTests
{
    const string Before = "Ann";
    const string Accepted = "{\"msgs\":{\"result\":\"1\"}}";

    static readonly string TenEmoji = string.Concat(Enumerable.Repeat("😀", 10));
    static readonly string FiveEmoji = string.Concat(Enumerable.Repeat("🎈", 5));
    static readonly string Megabyte = new('m', 1 << 20);

    /// <summary>A name; what the login reply leaves stored (null: skipped, the old name stays); and what typing it
    /// shows (null: sent, and stored as the login would store it).</summary>
    public static TheoryData<string, string?, string?> Names => new()
    {
        { "*|x", null, ProfileScreen.NameUnstorable },
        { "x|#", null, ProfileScreen.NameUnstorable },
        { "x*|y", "x*|y", null },
        { "|#|", null, ProfileScreen.NameUnstorable },
        { "a|*|b", null, ProfileScreen.NameUnstorable },
        { "*", null, ProfileScreen.NameUnstorable },
        { "<b>x</b>", "<b>x</b>", null },
        { "<color=red>Al</color>", "<color=red>Al</color>", ProfileScreen.NameTooLong },
        { "\u202Eevil", "evil", null },
        { "a\u200Bb\u2066c", "abc", null },
        { "a\0b", "ab", null },
        { "line\nbreak", "linebreak", null },
        { "\u202E\u0007", null, ProfileScreen.NameBlank },
        { FiveEmoji, FiveEmoji, null },
        { TenEmoji, TenEmoji, ProfileScreen.NameTooLong },
        { Megabyte, null, ProfileScreen.NameTooLong },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_in_the_login_reply_is_cleaned_or_skipped_and_the_record_reads_back_whole(string name, string? kept, string? typed)
    {
        _ = typed;
        using var rig = Named();
        using var log = new LogRecorder();
        Net._Instance!.LoginReciver(LoginReplyTests.Reply(("nickName", JsonSerializer.Serialize(name))));
        rig.Tick();
        Assert.Equal(kept == null, log.Lines.Any(l => l.Level == LogLevel.Warning && l.Message.Contains("\"nickName\"", StringComparison.Ordinal)));

        AssertAfterRestart(rig, kept ?? Before);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_typed_name_is_cleaned_sent_and_kept_or_refused_with_a_message(string name, string? kept, string? typed)
    {
        using var rig = Named();
        var dlg = OpenSettings(rig);
        dlg.InputField!.Text = name;
        rig.Click(dlg.GameObject, SetDlgLayout.UploadNameBtn);
        Assert.Equal(typed, dlg.Tip!.ActiveSelf ? dlg.tipMsg!.Text : null);
        if (typed == null)
        {
            Assert.Equal(kept, dlg.newName);
            dlg.UpLoadNameReciver(Accepted, dlg.newName);
            rig.Tick();
        }

        AssertAfterRestart(rig, typed == null ? kept! : Before);
    }

    static HubRig Named()
    {
        var rig = HubRig.ReturningPlayer();
        HubRig.Store.SetString("PlayerID", Before);
        rig.Tick();
        return rig;
    }

    static SetDlg OpenSettings(HubRig rig)
    {
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        rig.Tick();
        rig.Click(rig.Dialog(DlgId.mainDlg), MenuEntries.SetBtn);
        return rig.Dialog(DlgId.setDlg).GetComponent<SetDlg>()!;
    }

    /// <summary>Starts again from the disk as it is: every saved entry reads, the identity is whole, and the header
    /// shows the name without markup.</summary>
    static void AssertAfterRestart(HubRig rig, string expected)
    {
        var identity = (HubRig.Store.GetString("deviceID", ""), HubRig.Store.GetInt("TouxiangID", -1), HubRig.Store.GetInt("GameTimes", 0));
        using var log = new LogRecorder();
        rig.Crash();
        Assert.DoesNotContain(log.Lines, l => l.Message.StartsWith("GameData:", StringComparison.Ordinal));
        Assert.Equal(expected, HubRig.Store.GetString("PlayerID", ""));
        Assert.Equal(identity, (HubRig.Store.GetString("deviceID", ""), HubRig.Store.GetInt("TouxiangID", -1), HubRig.Store.GetInt("GameTimes", 0)));
        var header = HubRig.Hub.MyName!;
        Assert.False(header.SupportRichText);
        Assert.Equal(expected, header.PlainText);
    }
}
