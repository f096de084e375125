/*
 * Checks that an overlong log message is shortened without splitting a character, by copying the
 * log to a rolling file and reading it back.
 */
using System.Text;

namespace PocketToys.Tests.Engine;

public class LogTests
{
    [Fact]
    public void A_long_message_is_cut_with_a_marker_that_says_how_much_is_left_out() => Scenario.Run(app =>
    {
        string path = Path.Combine(Application.DataFolder, "cut.log");
        // One short of the limit, so the emoji's two UTF-16 units straddle it. Both are dropped
        // with the million b's, hence 1000002, while a message of exactly the limit stays whole.
        string start = new('a', Log.MessageLimit - 1);
        using (var file = new RollingFile(path))
        {
            Log.CopyTo(file);
            Log.Info(start + "😀" + new string('b', 1_000_000));
            Log.Info(start + "a");
        }

        var lines = File.ReadAllLines(path);
        Assert.EndsWith($" INFO {start}… [1000002 characters left out]", lines[0]);
        Assert.EndsWith($" INFO {start}a", lines[1]);
        Assert.InRange(Encoding.UTF8.GetByteCount(lines[0]), 0, 4200);
    });
}
