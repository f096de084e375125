/*
 * Checks that stored preferences survive relaunches, damaged files and failing saves, and that
 * rolling log files keep to their size limit. Several delegates passed to Scenario.Run act as
 * successive launches over the same stored data. The damage tests share one pattern: the first
 * launch stores good values, the second overwrites the file on disk, the third checks what was
 * recovered and logged, and a further one, where present, checks that the trouble is over. A path
 * is captured in a local while a launch is running, for use in later ones.
 */
using System.Globalization;

namespace PocketToys.Tests.Engine;

public class PrefsTests
{
    private static string PrefsPath => Path.Combine(Application.DataFolder, "prefs.json");

    [Fact]
    public void Values_survive_a_relaunch_in_their_own_kind() => Scenario.Run(
        _ =>
        {
            // German writes 0.1 with a comma, so a store that followed the current culture could
            // misread its own numbers.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            // A key holds one kind at a time: storing the string replaces the integer, so GetInt
            // later falls back to the given -1.
            Prefs.SetInt("changed kind", 7);
            Prefs.SetString("changed kind", "süß \"quoted\"");
            Prefs.SetFloat("float", 0.1f);
            // JSON has no number for NaN, so the store needs some other form for it. The later
            // comparison works because Assert.Equal treats NaN as equal to itself.
            Prefs.SetFloat("not a number", float.NaN);
        },
        _ =>
        {
            Assert.Equal("süß \"quoted\"", Prefs.GetString("changed kind"));
            Assert.Equal(-1, Prefs.GetInt("changed kind", -1));
            Assert.Equal(0.1f, Prefs.GetFloat("float"));
            Assert.Equal(float.NaN, Prefs.GetFloat("not a number"));
        });

    /// <summary>
    /// The first text breaks off inside an object; the second is valid JSON, but its root is an
    /// array instead of an object.
    /// </summary>
    [Theory]
    [InlineData("""{"ints": {"kept": """, true)]
    [InlineData("[]", true)]
    [InlineData("", false)]
    public void A_damaged_file_is_kept_and_the_last_good_copy_serves(string damage, bool hasGoodCopy)
    {
        string path = "";
        Scenario.Run(
            _ => Prefs.SetInt("kept", 7),
            _ =>
            {
                // This launch changes no preference of its own, so the damage is still there for
                // the next one. Without the .bak copy, the value falls back to 0.
                File.WriteAllText(path = PrefsPath, damage);
                if (!hasGoodCopy)
                    File.Delete(path + ".bak");
            },
            app =>
            {
                Assert.Equal(hasGoodCopy ? 7 : 0, Prefs.GetInt("kept"));
                Assert.Equal(damage, File.ReadAllText(path + ".damaged-1"));
                Assert.Contains("damaged", Assert.Single(app.Messages));
            },
            app => Assert.Empty(app.Messages));
    }

    [Theory]
    [MemberData(nameof(UndecodableText.Kinds), MemberType = typeof(UndecodableText))]
    public void A_file_with_text_past_decoding_is_damaged_and_the_last_good_copy_serves(string kind)
    {
        // The spoiled document says 8 while the good copy says 7, so reading 7 proves that nothing
        // was taken from the damaged file, not even its readable part.
        byte[] damage = UndecodableText.Spoil("""{"ints": {"kept": 8}, "strings": {"value": "text"}}""", kind);
        string path = "";
        Scenario.Run(
            _ => Prefs.SetInt("kept", 7),
            _ => File.WriteAllBytes(path = PrefsPath, damage),
            app =>
            {
                Assert.Equal(7, Prefs.GetInt("kept"));
                Assert.False(Prefs.HasKey("text") || Prefs.HasKey("value"));
                string warning = Assert.Single(app.Logged(LogLevel.Warn));
                // The dot matches no line break and \z allows no trailing one, so the warning must
                // be a single line from start to end.
                Assert.Matches(@"\Aprefs\.json is damaged .*the last good copy is used\.\z", warning);
                Assert.Equal(damage, File.ReadAllBytes(path + ".damaged-1"));
            },
            app => Assert.Empty(app.Messages));
    }

    [Theory]
    [MemberData(nameof(StrangeFile.Kinds), MemberType = typeof(StrangeFile))]
    public void Anything_but_a_regular_file_of_sane_size_is_damaged_and_read_at_once(string kind)
    {
        string path = "";
        Scenario.Run(
            _ => Prefs.SetInt("kept", 7),
            _ => StrangeFile.Make(path = PrefsPath, kind),
            app =>
            {
                Assert.Equal(7, Prefs.GetInt("kept"));
                // A damaged file is normally set aside, but one above 16 MiB is not kept, and the
                // message has to say so.
                string expected = kind == "huge" ? "larger than 16 MiB, and is not kept" : "damaged";
                Assert.Matches(expected, Assert.Single(app.Messages));
            },
            _ => Assert.Equal(FileAttributes.Normal, File.GetAttributes(path)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_bad_entry_costs_that_entry_alone(bool hasGoodCopy)
    {
        // Four faults of different reach: a string where an integer belongs, a number beyond the
        // int range (1e10 against about 2.1e9), a whole section that is no object, and a number
        // among the strings.
        const string Damage = """
            {"ints": {"kept": 7, "_game_play_count": "7", "too big": 1e10},
             "floats": 0.5,
             "strings": {"text": "ok", "not a text": 5}}
            """;
        string path = "";
        Scenario.Run(
            _ =>
            {
                Prefs.SetInt("_game_play_count", 3);
                Prefs.SetFloat("float", 0.5f);
            },
            _ =>
            {
                File.WriteAllText(path = PrefsPath, Damage);
                if (!hasGoodCopy)
                    File.Delete(path + ".bak");
            },
            app =>
            {
                // Sound entries come from the damaged file itself, since the good copy has neither
                // of them. Only the lost ones are filled from the copy, or read as 0 without it.
                Assert.Equal((7, "ok"), (Prefs.GetInt("kept"), Prefs.GetString("text")));
                Assert.Equal(hasGoodCopy ? (3, 0.5f) : (0, 0), (Prefs.GetInt("_game_play_count"), Prefs.GetFloat("float")));
                Assert.False(Prefs.HasKey("too big") || Prefs.HasKey("not a text"));
                Assert.Equal(Damage, File.ReadAllText(path + ".damaged-1"));
                // Each bad entry has its own warning, in document order, followed by a summary
                // that SkipLast removes here. The two splits cut out the name between ": " and "
                // is not".
                Assert.Equal(
                    [
                        "\"_game_play_count\" under \"ints\"", "\"too big\" under \"ints\"", "\"floats\"",
                        "\"not a text\" under \"strings\"",
                    ],
                    app.Logged(LogLevel.Warn).SkipLast(1).Select(line => line.Split(": ")[1].Split(" is not")[0]));
                Assert.Contains("its other entries are used", app.Logged(LogLevel.Warn)[^1]);
            },
            app => Assert.Empty(app.Messages));
    }

    [Fact]
    public void A_failing_save_is_logged_once_leaves_the_file_whole_and_is_tried_again() => Scenario.Run(app =>
    {
        string path = Path.Combine(Application.DataFolder, "other.json");
        using var file = new PrefsFile(path);
        Prefs.SetString("value", "old");
        file.Save();

        // A directory in the place of the temporary file makes the save fail before it touches the
        // real one, which therefore still holds "old".
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        Prefs.SetString("value", "new");
        file.Save();
        file.Save();
        Assert.Single(app.Logged(LogLevel.Error));
        Assert.Contains("old", File.ReadAllText(path));

        obstacle.Delete();
        // No value is set again here, so the change must have stayed pending through the failed
        // saves.
        file.Save();
        Assert.Contains("new", File.ReadAllText(path));
    });

    [Fact]
    public void Changes_reach_the_file_while_writes_never_stop() => Scenario.Run(_ =>
    {
        int writes = 0;
        // The value changes on each poll and no frame is stepped. A save that waited for a quiet
        // moment would never come, and SpinUntil would return false after a minute.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Prefs.SetInt("busy", writes++);
                return File.Exists(PrefsPath);
            },
            TimeSpan.FromMinutes(1)));
    });

    [Fact]
    public void A_rolling_file_starts_anew_at_its_limit() => Scenario.Run(_ =>
    {
        string path = Path.Combine(Application.DataFolder, "rolling.log");
        // The limit may be overshot by the line that reaches it: "first" takes 6 bytes and
        // "second" 7, making 13, so both end up in the old copy and "third" opens a new file.
        using (var file = new RollingFile(path, sizeLimit: 10))
            Array.ForEach(["first", "second", "third"], file.AppendLine);

        Assert.Equal(["first", "second"], File.ReadAllLines(path + ".1"));
        Assert.Equal(["third"], File.ReadAllLines(path));
    });

    [Fact]
    public void A_rolling_file_keeps_its_limit_when_its_old_copy_cannot_be_replaced() => Scenario.Run(_ =>
    {
        string path = Path.Combine(Application.DataFolder, "rolling.log");
        File.WriteAllText(path, "left over from a larger limit\n");
        // A directory with something in it cannot be replaced by the rolled file, so rolling has
        // to fail.
        File.WriteAllText(Directory.CreateDirectory(path + ".1").FullName + "/kept", "");
        var lengths = new List<long>();
        using (var file = new RollingFile(path, sizeLimit: 10))
        {
            foreach (string line in (string[])["first", "second", "third", "fourth", "fifth"])
            {
                file.AppendLine(line);
                lengths.Add(new FileInfo(path).Length);
            }
        }

        // The leftover text is gone by the first append. After that, a line that passes the limit
        // empties the file, since it can't be moved: 6, then 13 cut to 0, then 6 again.
        Assert.Equal([6, 0, 6, 0, 6], lengths);
        Assert.Equal(["fifth"], File.ReadAllLines(path));
        Assert.Single(Directory.GetFiles(path + ".1"));
    });
}
