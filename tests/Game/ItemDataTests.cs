/*
 * Runs ItemCheck on the shipped assets, then shows that it and the game's own loader point at the
 * exact place of a mistake. The mistakes are planted in temporary folders, which are deleted in a
 * finally block. The game is restarted on such a folder with GameLoop.Start before anything is
 * read, while its data folder stays the same.
 */
using PocketToys.Game.Data;

namespace PocketToys.Tests.Game;

public class ItemDataTests
{
    private const string Guns = "data/GunDataManagerSO.json";
    private const string Blades = "data/SaberDataManagerSO.json";

    private static readonly string ShippedAssets = Path.Combine(AppContext.BaseDirectory, "assets");

    [Fact]
    public void Every_item_has_its_pictures_its_layers_its_sounds_and_values_in_range() => Scenario.Run(_ =>
    {
        // The scenario's game is used as it was started, so its asset folder has to be this one
        // for the pictures and sounds to match the lists.
        var faults = ItemCheck.Faults(ShippedAssets);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    });

    /// <summary>
    /// Each row makes one replacement and gives the start and end of the fault expected from it. In
    /// the Gemini row the height 1038 exceeds the picture's 1000, so the message must end with that
    /// viewBox.
    /// </summary>
    [Theory]
    [InlineData("art/guns/hornet.svg", "id=\"bolt\"", "id=\"slide\"", "gun 0 \"Hornet\", template.art: ", "it has no layer 'bolt'.")]
    [InlineData(Guns, "\"muzzle\": [20, 224]", "\"muzzle\": [-40, 224]", "gun 0 \"Hornet\", template.muzzle: ", "0 0 1400 600")]
    [InlineData(Guns, "\"fire-rifle\"", "\"fire-rilfe\"", "gun 0 \"Hornet\", template.fireSound: ", "missing or unreadable.")]
    [InlineData(Guns, "\"Bomb\"", "\"Grenade\"", "gun 7 \"Ember\", template.gunType: ", "MachineGun, Glauncher, Bomb")]
    [InlineData(Blades, "[300, 738]", "[300, 1038]", "blade 5 \"Gemini\", template.subBlades[0].emitter: ", "0 0 600 1000")]
    [InlineData(Blades, "\"rewardLock\": true", "\"rewardlock\": true", "blade 2 \"Wyvern\", rewardlock: ", "no field of a blade")]
    public void A_mistake_is_told_with_its_entry_and_its_field(string file, string was, string mistake, string where, string what)
    {
        string copy = CopyOf(ShippedAssets);
        try
        {
            // Declared outside both callbacks because the first fills it from the unchanged copy
            // and the second compares against it.
            List<string> before = [];
            Scenario.Run(
                _ => before = FaultsIn(copy),
                _ =>
                {
                    Change(Path.Combine(copy, file), was, mistake);
                    // Faults that the copy had already are taken out, so the test depends only on
                    // the planted mistake, which must cause exactly one new fault.
                    string fault = Assert.Single(FaultsIn(copy).Except(before));
                    Assert.StartsWith(where, fault);
                    Assert.EndsWith(what, fault);
                });
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    [Fact]
    public void A_list_that_the_game_cannot_load_names_the_entry_and_the_field()
    {
        var assets = Directory.CreateTempSubdirectory("pocket-toys-assets-");
        try
        {
            Directory.CreateDirectory(Path.Combine(assets.FullName, "data"));
            File.WriteAllText(
                Path.Combine(assets.FullName, Guns),
                """{ "gunDataArray": [{ "name": "Dud", "template": { "fireSound": "fire-rilfe" } }] }""");

            Scenario.Run(_ =>
            {
                GameLoop.Start(new Host { AssetFolder = assets.FullName, DataFolder = Application.DataFolder });
                // The entry also lacks other fields, but the message must be about the sound, with
                // the list, index and name leading to it.
                string problem = Assert.Throws<AssetException>(Resources.Require<GunDataManagerSO>).Message;
                Assert.Contains("GunDataManagerSO.json' cannot be used: gunDataArray[0] \"Dud\", template.fireSound: ", problem);
                Assert.Contains("fire-rilfe.wav", problem);
            });
        }
        finally
        {
            assets.Delete(recursive: true);
        }
    }

    /// <summary>Makes the running game read the assets of that folder, and checks them.</summary>
    private static List<string> FaultsIn(string assets)
    {
        // Must come before the check: the sprite and sound loaders take only a name, so they would
        // otherwise look in the previous folder.
        GameLoop.Start(new Host { AssetFolder = assets, DataFolder = Application.DataFolder });
        return ItemCheck.Faults(assets);
    }

    private static string CopyOf(string assets)
    {
        string copy = Directory.CreateTempSubdirectory("pocket-toys-assets-").FullName;
        foreach (string file in Directory.GetFiles(assets, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the subfolders, so "data/GunDataManagerSO.json" lands under
            // data in the copy. Its directory is created first because File.Copy does not create
            // one.
            string copied = Path.Combine(copy, Path.GetRelativePath(assets, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copied)!);
            File.Copy(file, copied);
        }

        return copy;
    }

    /// <summary>Changes the first <paramref name="was"/> of the file.</summary>
    private static void Change(string file, string was, string mistake)
    {
        string text = File.ReadAllText(file);
        int at = text.IndexOf(was, StringComparison.Ordinal);
        // Without this check, a text that is no longer in the file would give -1 and fail in
        // AsSpan with no hint of which row is out of date.
        Assert.True(at >= 0, $"{file} holds no {was}");
        File.WriteAllText(file, string.Concat(text.AsSpan(0, at), mistake, text.AsSpan(at + was.Length)));
    }
}
