using System.Globalization;

namespace PocketToys.Tests.Engine;

public class PrefsTests
{
    private static string PrefsPath => Path.Combine(Application.DataFolder, "prefs.json");

    [Fact]
    public void Values_survive_a_relaunch_in_their_own_kind() => Scenario.Run(
        _ =>
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Prefs.SetInt("changed kind", 7);
            Prefs.SetString("changed kind", "süß \"quoted\"");
            Prefs.SetFloat("float", 0.1f);
            Prefs.SetFloat("not a number", float.NaN);
        },
        _ =>
        {
            Assert.Equal("süß \"quoted\"", Prefs.GetString("changed kind"));
            Assert.Equal(-1, Prefs.GetInt("changed kind", -1));
            Assert.Equal(0.1f, Prefs.GetFloat("float"));
            Assert.Equal(float.NaN, Prefs.GetFloat("not a number"));
        });

    [Theory]
    [InlineData("""{"ints": {"kept": """, true)]
    [InlineData("""{"ints": {"kept": "7"}}""", true)]
    [InlineData("[]", true)]
    [InlineData("", false)]
    public void A_damaged_file_is_kept_and_the_last_good_copy_serves(string damage, bool hasGoodCopy)
    {
        string path = "";
        Scenario.Run(
            _ => Prefs.SetInt("kept", 7),
            _ =>
            {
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

    [Fact]
    public void A_failing_save_is_logged_once_leaves_the_file_whole_and_is_tried_again() => Scenario.Run(app =>
    {
        string path = Path.Combine(Application.DataFolder, "other.json");
        using var file = new PrefsFile(path);
        Prefs.SetString("value", "old");
        file.Save();

        var obstacle = Directory.CreateDirectory(path + ".tmp");
        Prefs.SetString("value", "new");
        file.Save();
        file.Save();
        Assert.Single(app.Logged(LogLevel.Error));
        Assert.Contains("old", File.ReadAllText(path));

        obstacle.Delete();
        file.Save();
        Assert.Contains("new", File.ReadAllText(path));
    });

    [Fact]
    public void Changes_reach_the_file_while_writes_never_stop() => Scenario.Run(_ =>
    {
        int writes = 0;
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
        using (var file = new RollingFile(path, sizeLimit: 10))
            Array.ForEach(["first", "second", "third"], file.AppendLine);

        Assert.Equal(["first", "second"], File.ReadAllLines(path + ".1"));
        Assert.Equal(["third"], File.ReadAllLines(path));
    });
}
