/*
 * Tests GameData, which keeps ints, strings and floats by key and saves them as one delimited
 * text, DES-encrypted under a key made from the device id and held in Prefs under GameData._key. A
 * change writes the record; the first read loads it. game.Restart starts again over the same
 * folder, so what a test reads afterwards comes from the saved record and not from memory. When a
 * record cannot be read whole, the store works with what it could read, and copies the old record
 * to a GameData.unreadable file before the first write replaces it.
 */
using System.Text;
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.Game.Tests.foundation;

public sealed class GameDataTests : IDisposable
{
    readonly GameWorld game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use, so no test holds on to an instance across game.Restart.
    /// </summary>
    static GameData Store => GameData._instance;

    /// <summary>
    /// An entry is kind|#|key|#|value, and entries are joined by |*|. Kind 1 is int, 2 string and 3
    /// float; a bool is stored as the string True or False. Setting a key again changes its value
    /// but not its place. The same key may exist once as int and once as float. Floats keep seven
    /// significant digits, so 1.23456789 becomes 1.234568.
    /// </summary>
    [Theory]
    [InlineData("f:OnlineTime=12.5;b:Patch1=True;i:GameTimes=3", "1|#|GameTimes|#|3|*|2|#|Patch1|#|True|*|3|#|OnlineTime|#|12.5")]
    [InlineData("s:PlayerID=Ann;i:Skin=-4;i:Huzhao=2;s:PlayerID=Bo", "1|#|Skin|#|-4|*|1|#|Huzhao|#|2|*|2|#|PlayerID|#|Bo")]
    [InlineData("f:a=0.5;f:b=0.1;f:c=10000000;f:d=1.23456789;f:e=-2", "3|#|a|#|0.5|*|3|#|b|#|0.1|*|3|#|c|#|1E+07|*|3|#|d|#|1.234568|*|3|#|e|#|-2")]
    [InlineData("i:k=5;f:k=2.5", "1|#|k|#|5|*|3|#|k|#|2.5")]
    [InlineData("b:Player0=True;b:Player0=False", "2|#|Player0|#|False")]
    public void The_record_text_groups_ints_strings_floats_in_first_stored_order(string calls, string expected)
    {
        // Each call is written kind:key=value, so in "i:k=5" the kind is the first character, the
        // key runs from the third to the first "=", and the rest is the value. Values here cannot
        // hold ";", which separates the calls.
        foreach (var call in calls.Split(';'))
        {
            var kind = call[0];
            var (key, value) = (call[2..call.IndexOf('=')], call[(call.IndexOf('=') + 1)..]);
            switch (kind)
            {
                case 'i': Store.SetInt(key, int.Parse(value, System.Globalization.CultureInfo.InvariantCulture)); break;
                case 'f': Store.SetFloat(key, float.Parse(value, System.Globalization.CultureInfo.InvariantCulture)); break;
                case 's': Store.SetString(key, value); break;
                case 'b': Store.SetBool(key, value == "True"); break;
            }
        }
        Assert.Equal(expected, Store.BuildText());
        // The encrypted record already matches the text right after the last call, with no tick or
        // explicit save.
        var stored = Prefs.GetString(GameData._key);
        Assert.Equal(expected, StringEncryption.DecryptDES(stored, GameData.KeyOf(game.World.DeviceId)));
    }

    [Fact]
    public void Des_cbc_pkcs7_matches_a_known_answer()
    {
        var iv = Encoding.ASCII.GetBytes("abcdefgh");
        const string plain = "1|#|GameTimes|#|3|*|2|#|Patch1|#|True|*|3|#|OnlineTime|#|12.5";
        const string cipher = "MdB9boF4g2gpbQuFOsXWZhdQ6rayZKJuPShxnqkhvmTZHaUDBfkUnDS0BZeVUEshK7cYIYXWY68KI4oUwHVp/Q==";
        // Only the first eight characters of the key count: text encrypted under the longer key is
        // decrypted with "12345678" below.
        Assert.Equal(cipher, StringEncryption.EncryptDES(plain, "12345678-and-the-rest", iv));
        Assert.True(StringEncryption.TryDecryptDES(cipher, "12345678", iv, out var text));
        Assert.Equal(plain, text);
        Assert.Equal("", StringEncryption.EncryptDES("", "12345678"));
    }

    /// <summary>
    /// DES in CBC mode needs an IV of eight bytes. A missing setting falls back to the default
    /// silently; one of five or nine characters, or eight with a non-ASCII letter, falls back with
    /// a warning that names the setting.
    /// </summary>
    [Theory]
    [InlineData(null, StringEncryption.DefaultIv, false)]
    [InlineData("", StringEncryption.DefaultIv, false)]
    [InlineData("12345678", "12345678", false)]
    [InlineData("short", StringEncryption.DefaultIv, true)]
    [InlineData("ninechars", StringEncryption.DefaultIv, true)]
    [InlineData("1234567é", StringEncryption.DefaultIv, true)]
    public void The_iv_setting_takes_8_ascii_characters(string? setting, string expected, bool warns)
    {
        using var log = new LogRecorder();
        Assert.Equal(expected, Encoding.ASCII.GetString(StringEncryption.ReadIv(setting)));
        Assert.Equal(warns, log.Contains(StringEncryption.IvSetting));
    }

    [Fact]
    public void A_fresh_device_reads_defaults_and_the_first_change_writes_the_record()
    {
        // Reading a missing key returns the caller's default and writes nothing, which the HasKey
        // check confirms.
        Assert.Equal(7, Store.GetInt("GameTimes", 7));
        Assert.Equal(10000f, Store.GetFloat("point_3", 10000f));
        Assert.Equal("-1", Store.GetString("deviceID", "-1"));
        Assert.False(Store.GetBool("Patch1", false));
        Assert.False(Prefs.HasKey(GameData._key));

        Store.SetBool("Patch1", true);
        Assert.True(Prefs.HasKey(GameData._key));
        // Prefs holds the record at once, but the file on disk is only checked after the end of
        // the tick.
        game.EndTick();
        Assert.Contains(GameData._key, File.ReadAllText(Path.Combine(game.Folder, KeyValueStore.FileName)));
    }

    [Fact]
    public void Values_survive_a_restart_as_the_record_gives_them()
    {
        Store.SetBool("Patch1", true);
        // The int and float under "k" are separate entries, so both must come back.
        Store.SetInt("k", 5);
        Store.SetFloat("k", 2.5f);
        Store.SetString("PlayerID", "");
        Store.SetString("LastLogIn", "20240514");
        // The saved text has seven significant digits, so after the restart this reads as
        // 1.234568; "tenth" returns exactly.
        Store.SetFloat("long", 1.23456789f);
        Store.SetFloat("tenth", 0.1f);
        // Bools are stored as strings, so a string can be read as a bool, and upper or lower case
        // does not matter.
        Store.SetString("weird", "TRUE");

        game.Restart();

        Assert.True(Store.GetBool("Patch1", false));
        Assert.Equal(5, Store.GetInt("k", 0));
        Assert.Equal(2.5f, Store.GetFloat("k", 0));
        Assert.Equal("fallback", Store.GetString("PlayerID", "fallback"));
        Assert.Equal("20240514", Store.GetString("LastLogIn", ""));
        Assert.Equal(1.234568f, Store.GetFloat("long", 0));
        Assert.Equal(0.1f, Store.GetFloat("tenth", 0));
        Assert.True(Store.GetBool("weird", false));
    }

    [Fact]
    public void Delimiters_in_a_value_or_key_are_refused_and_the_old_value_kept()
    {
        using var log = new LogRecorder();
        Store.SetString("PlayerID", "Ann");
        // Written as it is, this value would split on the next load into PlayerID "evil" and an
        // int Skin of 999.
        Store.SetString("PlayerID", "evil|*|1|#|Skin|#|999");
        Store.SetString("PlayerID", "evil|#|x");
        // Keys follow the same rule as values.
        Store.SetInt("bad|#|key", 1);
        Assert.Equal("Ann", Store.GetString("PlayerID", ""));
        Assert.Equal(0, Store.GetInt("bad|#|key", 0));
        Assert.Equal(3, log.Lines.Count(l => l.Message.Contains("record delimiters", StringComparison.Ordinal)));
        // The warning must not repeat the refused text.
        Assert.DoesNotContain("evil", log.Lines.Select(l => l.Message).Aggregate("", string.Concat));

        game.Restart();
        Assert.Equal("Ann", Store.GetString("PlayerID", ""));
        Assert.Equal(0, Store.GetInt("Skin", 0));
    }

    /// <summary>Every text the store accepts, as a value and as a key, reads back whole beside other entries: all
    /// texts of one to five characters of "|", "*", "#" and "x" (an empty text is dropped, as the format has it).</summary>
    [Fact]
    public void Every_text_the_store_accepts_reads_back_whole_with_its_neighbours()
    {
        // The empty text is the seed: each pass appends the four characters to the texts one
        // shorter, giving 4, 16, 64, 256 and 1024 new ones.
        var texts = new List<string> { "" };
        for (var length = 1; length <= 5; length++)
        {
            // ToList finishes the query before AddRange changes the list it reads from.
            texts.AddRange(texts.Where(t => t.Length == length - 1).SelectMany(t => "|*#x".Select(c => t + c)).ToList());
        }
        var accepted = texts.Where(t => t.Length > 0 && GameData.Storable(t)).ToList();
        Store.SetInt("before", 1);
        for (var i = 0; i < accepted.Count; i++)
        {
            // Each text is tried both as a value and as a key. The helper keys cannot clash with
            // the texts, which never contain "v".
            Store.SetString("v" + i, accepted[i]);
            Store.SetString(accepted[i], "k" + i);
        }
        Store.SetFloat("after", 2f);

        game.Restart();
        Assert.Equal((1, 2f), (Store.GetInt("before", 0), Store.GetFloat("after", 0)));
        for (var i = 0; i < accepted.Count; i++)
        {
            Assert.Equal(accepted[i], Store.GetString("v" + i, "(lost)"));
            Assert.Equal("k" + i, Store.GetString(accepted[i], "(lost)"));
        }
        // Guards against an empty success: if Storable refused nearly everything, the loops above
        // would prove little.
        Assert.True(accepted.Count > 500, accepted.Count + " texts accepted");
    }

    /// <summary>
    /// Most of these hold no whole delimiter but could form one with the text around them. After a
    /// key, "*|x" gives "|#|*|x", which contains "|*|" and would cut the entry there; "x|*" before
    /// the next "|*|" would end the entry right after x.
    /// </summary>
    [Theory]
    [InlineData("*|x")]
    [InlineData("#|x")]
    [InlineData("x|*")]
    [InlineData("x|#")]
    [InlineData("*")]
    [InlineData("#")]
    [InlineData("|#|")]
    [InlineData("a|*|b")]
    public void A_text_that_would_join_its_neighbours_into_a_delimiter_is_refused_and_the_record_stays_whole(string text)
    {
        using var log = new LogRecorder();
        Store.SetString("deviceID", "d1");
        Store.SetString("PlayerID", "Ann");
        Store.SetInt("Skin", 3);
        Store.SetString("PlayerID", text);
        Store.SetString(text, "v");
        // One warning for the text as a value and one for it as a key.
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Warning && l.Message.Contains("record delimiters", StringComparison.Ordinal)));

        game.Restart();
        Assert.Equal(("d1", "Ann", 3), (Store.GetString("deviceID", ""), Store.GetString("PlayerID", ""), Store.GetInt("Skin", 0)));
        // Only the three good entries remain, the int first, then the strings in the order they
        // were first stored.
        Assert.Equal("1|#|Skin|#|3|*|2|#|deviceID|#|d1|*|2|#|PlayerID|#|Ann", Store.BuildText());
    }

    [Fact]
    public void A_text_of_a_megabyte_reads_back_whole()
    {
        // 104857 copies of a nine-character piece, 943713 characters in all. It mixes multi-byte
        // letters with "|", "*" and "#", but makes no delimiter, even where two copies meet.
        var big = string.Concat(Enumerable.Repeat("名前<b>|x*#", (1 << 20) / 10));
        Store.SetString("PlayerID", big);
        Store.SetInt("Skin", 3);
        game.Restart();
        Assert.Equal((big, 3), (Store.GetString("PlayerID", ""), Store.GetInt("Skin", 0)));
    }

    [Fact]
    public void Another_devices_record_reads_empty_and_is_kept_before_being_replaced()
    {
        Store.SetInt("MaxPointID", 12);
        var oldRecord = Prefs.GetString(GameData._key);
        // Another device: one whose key is certain to refuse the record, since a wrong key passes the cipher's
        // padding check about once in 256 tries.
        var other = Enumerable.Range(1, 1000).Select(n => n.ToString("x8", System.Globalization.CultureInfo.InvariantCulture) + new string('0', 24))
            .First(id => !StringEncryption.TryDecryptDES(oldRecord, GameData.KeyOf(id), out _));
        // The device id is read from this file, so replacing it before the restart makes the saved
        // record foreign.
        File.WriteAllText(Path.Combine(game.Folder, DeviceIdentity.FileName), other);

        using var log = new LogRecorder();
        game.Restart();
        Assert.Equal(0, Store.GetInt("MaxPointID", 0));
        Assert.True(log.Contains("catch"));
        // Reading alone makes no copy; the old record is still in place until something is
        // written.
        Assert.Empty(Directory.GetFiles(game.Folder, "GameData.unreadable-*"));

        Store.SetInt("GameTimes", 1);
        var kept = Assert.Single(Directory.GetFiles(game.Folder, "GameData.unreadable-*"));
        // The copy is named after the game clock's UTC time, which the test can predict.
        Assert.Equal("GameData.unreadable-" + game.Clock.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture), Path.GetFileName(kept));
        Assert.Equal(oldRecord, File.ReadAllText(kept));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(kept, StringComparison.Ordinal));

        // The record being replaced is now the store's own, so a second write adds no copy.
        Store.SetInt("GameTimes", 2);
        Assert.Single(Directory.GetFiles(game.Folder, "GameData.unreadable-*"));
    }

    [Theory]
    [InlineData("not base64 at all")]
    [InlineData("AAAAAAAAAAA=")]
    public void A_damaged_record_reads_empty_and_is_kept(string damaged)
    {
        // Must come before the first read through Store, which is when the record is loaded.
        Prefs.SetString(GameData._key, damaged);
        using var log = new LogRecorder();
        Assert.Equal(0, Store.GetInt("MaxPointID", 0));
        Store.SetInt("MaxPointID", 1);
        var kept = Assert.Single(Directory.GetFiles(game.Folder, "GameData.unreadable-*"));
        Assert.Equal(damaged, File.ReadAllText(kept));
    }

    [Fact]
    public void A_plain_text_record_is_read_after_the_catch()
    {
        // Decryption fails and is logged, then the text is parsed as it stands. Its good entries
        // are used, and only "Bad", whose int is "x", is lost.
        Prefs.SetString(GameData._key, "1|#|GameTimes|#|3|*|1|#|Bad|#|x|*|2|#|Patch1|#|True");
        using var log = new LogRecorder();
        Assert.Equal(3, Store.GetInt("GameTimes", 0));
        Assert.True(Store.GetBool("Patch1", false));
        Assert.True(log.Contains("catch"));
        Store.SetInt("GameTimes", 4);
        // The int that does not parse is lost by that write, so the record as it was is kept.
        Assert.Single(Directory.GetFiles(game.Folder, "GameData.unreadable-*"));
    }

    /// <summary>
    /// An entry needs exactly three non-empty fields: an empty key leaves two, an extra value makes
    /// four. A float must be finite, and 1E+39 is beyond its range; an int must fit 32 bits, and
    /// 99999999999 does not. Kind 7 is none of the three known kinds.
    /// </summary>
    [Theory]
    [InlineData("2|#||#|secret", "2 non-empty fields")]
    [InlineData("1|#|Huzhao", "2 non-empty fields")]
    [InlineData("1|#|Huzhao|#|2|#|3", "4 non-empty fields")]
    [InlineData("3|#|OnlineTime|#|1E+39", "the float \"OnlineTime\"")]
    [InlineData("3|#|OnlineTime|#|NaN", "the float \"OnlineTime\"")]
    [InlineData("1|#|Skin|#|99999999999", "the int \"Skin\"")]
    [InlineData("7|#|Skin|#|1", "unknown kind")]
    public void An_entry_the_record_loses_is_logged_and_the_record_kept_before_the_first_write(string entry, string fault)
    {
        // The faulty entry sits between two good ones to show that both survive. The log counts
        // from one, so it is entry 2.
        var plain = "1|#|GameTimes|#|3|*|" + entry + "|*|2|#|Patch1|#|True";
        var stored = StringEncryption.EncryptDES(plain, GameData.KeyOf(game.World.DeviceId));
        Prefs.SetString(GameData._key, stored);
        using var log = new LogRecorder();
        Assert.Equal(3, Store.GetInt("GameTimes", 0));
        Assert.True(Store.GetBool("Patch1", false));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("entry 2 was dropped", StringComparison.Ordinal) && l.Message.Contains(fault, StringComparison.Ordinal));
        // The warning may name the key and the fault, but not the value.
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("secret", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(game.Folder, "GameData.unreadable-*"));

        Store.SetInt("GameTimes", 4);
        var kept = Assert.Single(Directory.GetFiles(game.Folder, "GameData.unreadable-*"));
        // The copy is the encrypted record exactly as stored, so the dropped entry can still be
        // recovered with the device's key.
        Assert.Equal(stored, File.ReadAllText(kept));
        Store.SetInt("GameTimes", 5);
        Assert.Single(Directory.GetFiles(game.Folder, "GameData.unreadable-*"));
    }

    [Fact]
    public void A_text_set_empty_is_dropped_as_the_format_has_it_without_a_copy()
    {
        Store.SetString("PlayerID", "");
        Store.SetInt("GameTimes", 1);
        // Recording starts before the restart so that messages from loading are caught too. Losing
        // an empty text is expected, so it brings neither a warning nor a copy.
        using var log = new LogRecorder();
        game.Restart();
        Assert.Equal("fallback", Store.GetString("PlayerID", "fallback"));
        Store.SetInt("GameTimes", 2);
        Assert.Empty(Directory.GetFiles(game.Folder, "GameData.unreadable-*"));
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("dropped", StringComparison.Ordinal));
    }

    /// <summary>
    /// The letter é has different bytes in the two charsets, hence different digests. An unknown
    /// charset name falls back to UTF-8 and gives the same digest as the UTF-8 row.
    /// </summary>
    [Theory]
    [InlineData("abc", "utf-8", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("", "utf-8", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("é", "utf-8", "66ddcd97cfdeabb2f6fb8a999b4bc76f")]
    [InlineData("é", "iso-8859-1", "3406877694691ddd1dfb0aca54681407")]
    [InlineData("é", "no-such-charset", "66ddcd97cfdeabb2f6fb8a999b4bc76f")]
    public void The_md5_digests_are_32_lower_case_digits_and_the_middle_16_upper_case(string text, string charset, string digest)
    {
        Assert.Equal(digest, StringEncryption.GetMD5_32(text, charset));
        // GetMd5_16 takes no charset, so it is compared only with the UTF-8 digests: characters 8
        // to 23 of the 32, counted from zero, in upper case.
        if (charset == "utf-8")
        {
            Assert.Equal(digest[8..24].ToUpperInvariant(), StringEncryption.GetMd5_16(text));
        }
    }

    [Fact]
    public void Clearing_empties_the_engine_store_on_disk_and_the_next_change_writes_the_record_again()
    {
        Store.SetInt("MaxPointID", 4);
        Prefs.SetString("AppData", "{}");
        Store.SaveTime("15:30");
        // Puts the entries on disk first; otherwise finding them gone after ClearData would prove
        // nothing.
        game.EndTick();
        Store.ClearData();
        Assert.Empty(game.World.Prefs.Keys);
        Assert.DoesNotContain("MaxPointID", File.ReadAllText(Path.Combine(game.Folder, KeyValueStore.FileName)));
        // Clearing does not touch the values in memory, so this still reads 4, while the saved
        // time, which lives only in Prefs, is gone.
        Assert.Equal(4, Store.GetInt("MaxPointID", 0));
        Assert.Equal("", Store.GetTime);

        // A change writes the whole record from memory, so MaxPointID returns to disk together
        // with Skin.
        Store.SetInt("Skin", 1);
        game.Restart();
        Assert.Equal((4, 1), (Store.GetInt("MaxPointID", 0), Store.GetInt("Skin", 0)));
    }

    [Fact]
    public void The_saved_time_is_a_plain_entry_outside_the_record_and_survives_a_restart()
    {
        Store.SaveTime("2024-05-14 15:30");
        // The time is stored unencrypted under its own key, so it does not depend on the record
        // being readable.
        Assert.Equal("2024-05-14 15:30", Prefs.GetString(GameData.myTime));
        Assert.DoesNotContain("myTime", Store.BuildText());
        game.Restart();
        Assert.Equal("2024-05-14 15:30", Store.GetTime);
    }
}
