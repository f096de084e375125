/*
 * Checks how options are parsed, how a data folder is locked and how a launch is refused, the last
 * by starting the real program as a child process. Each test has a temporary folder of its own,
 * made with the instance and deleted with it. Refusals are read either from the exception thrown
 * in this process or from the child's exit code and error output.
 */
using System.Diagnostics;
using PocketToys.Desktop.Startup;

namespace PocketToys.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("pocket-toys-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void Options_combine_in_any_order()
    {
        var options = Options.Parse(["--version", "--data-dir", "saves", "--help"]);

        Assert.Equal((Path.GetFullPath("saves"), true, true), (options.DataFolder, options.WantsHelp, options.WantsVersion));
        // Only the last part of the default folder is compared, since what stands before it
        // depends on the machine.
        Assert.Equal("PocketToys", Path.GetFileName(Options.Parse([]).DataFolder));
    }

    [Fact]
    public void One_game_at_a_time_owns_a_data_folder()
    {
        using (new DataFolder(root))
        {
            // Twice, since a refused launch must leave the owner's lock in place.
            Assert.Contains("in use", RefusalOf(root));
            Assert.Contains("in use", RefusalOf(root));
        }

        new DataFolder(root).Dispose();
        // Taking the folder again shows that the lock was released, and its emptiness that
        // disposal leaves no file behind.
        Assert.Empty(Directory.GetFileSystemEntries(root));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused()
    {
        // A plain file stands where the parent folder would have to be, so the folder can't be
        // made whatever the user's permissions.
        File.WriteAllText(Path.Combine(root, "file"), "");

        Assert.Contains("not writable", RefusalOf(Path.Combine(root, "file", "data")));
    }

    [Theory]
    [InlineData("--fullscreen", "{}", "unknown option '--fullscreen'")]
    [InlineData("--data-dir", "{}", "needs a folder")]
    [InlineData("--data-dir --help", "{}", "needs a folder")]
    [InlineData("", """{"network": 5}""", "services.json")]
    [InlineData("", "{}", "no display")]
    [InlineData("", "pipe without a writer", "services.json: it is empty, or not a regular file")]
    public async Task A_refused_launch_says_one_line_and_touches_nothing(string arguments, string services, string expected)
    {
        string servicesPath = Path.Combine(root, "services.json");
        if (services.StartsWith('{'))
            File.WriteAllText(servicesPath, services);
        else
            StrangeFile.Make(servicesPath, services);

        using var game = LaunchWithoutDisplay(arguments);
        // Read to the end before waiting for the exit: a child that fills the pipe would otherwise
        // block and never end.
        string complaint = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains(expected, Assert.Single(complaint.TrimEnd().Split('\n')));
        Assert.Equal([servicesPath], Directory.GetFileSystemEntries(root));
    }

    private static string RefusalOf(string path) => Assert.Throws<LaunchRefusedException>(() => new DataFolder(path)).Message;

    private Process LaunchWithoutDisplay(string arguments)
    {
        string game = typeof(Options).Assembly.Location;
        // The row's arguments come last, so that a bare --data-dir among them has no value after
        // it.
        return Process.Start(new ProcessStartInfo("dotnet", $"\"{game}\" --data-dir \"{root}\" {arguments}")
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "none" },
        })!;
    }
}
