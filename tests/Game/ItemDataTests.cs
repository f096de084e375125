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
        var faults = ItemCheck.Faults(ShippedAssets);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    });

    [Theory]
    [InlineData("art/guns/hornet.svg", "id=\"bolt\"", "id=\"slide\"", "gun 0 \"Hornet\", template.art: ", "it has no layer 'bolt'.")]
    [InlineData(Guns, "\"muzzle\": [20, 224]", "\"muzzle\": [-40, 224]", "gun 0 \"Hornet\", template.muzzle: ", "0 0 1400 600")]
    [InlineData(Guns, "\"fire-rifle\"", "\"fire-rilfe\"", "gun 0 \"Hornet\", template.fireSound: ", "missing or unreadable.")]
    [InlineData(Guns, "\"Bomb\"", "\"Grenade\"", "gun 7 \"Ember\", template.gunType: ", "MachineGun, Glauncher, Bomb")]
    [InlineData(Blades, "[300, 738]", "[300, 1038]", "blade 5 \"Gemini\", template.subBlades[0].emitter: ", "0 0 600 1000")]
    [InlineData(Blades, "\"rewardLock\": true", "\"rewardlock\": true", "blade 2 \"Wyvern\", rewardlock: ", "no field of a blade")]
    public void A_mistake_is_told_with_its_entry_and_its_field(string file, string was, string mistake, string where, string what) =>
        Scenario.Run(_ => WithMistake(file, was, mistake, assets =>
        {
            string fault = Assert.Single(ItemCheck.Faults(assets));
            Assert.StartsWith(where, fault);
            Assert.EndsWith(what, fault);
        }));

    [Fact]
    public void A_list_that_the_game_cannot_load_names_the_entry_and_the_field() => Scenario.Run(_ =>
        WithMistake(Guns, "\"reload-launcher\"", "\"reload-lancher\"", _ =>
        {
            string problem = Assert.Throws<AssetException>(Resources.Require<GunDataManagerSO>).Message;
            Assert.Contains("GunDataManagerSO.json' cannot be used: gunDataArray[2] \"Bullfrog\", template.reloadSound: ", problem);
            Assert.Contains("reload-lancher.wav", problem);
        }));

    /// <summary>Lets the running game read a copy of the assets in which the first <paramref name="was"/> of a file is changed.</summary>
    private static void WithMistake(string file, string was, string mistake, Action<string> check)
    {
        var copy = Directory.CreateTempSubdirectory("pocket-toys-assets-");
        try
        {
            CopyWith(copy.FullName, file, was, mistake);
            GameLoop.Start(new Host { AssetFolder = copy.FullName, DataFolder = Application.DataFolder });
            check(copy.FullName);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private static void CopyWith(string copy, string file, string was, string mistake)
    {
        foreach (string shipped in Directory.GetFiles(ShippedAssets, "*", SearchOption.AllDirectories))
        {
            string copied = Path.Combine(copy, Path.GetRelativePath(ShippedAssets, shipped));
            Directory.CreateDirectory(Path.GetDirectoryName(copied)!);
            File.Copy(shipped, copied);
        }

        string path = Path.Combine(copy, file);
        string text = File.ReadAllText(path);
        int at = text.IndexOf(was, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} holds no {was}");
        File.WriteAllText(path, string.Concat(text.AsSpan(0, at), mistake, text.AsSpan(at + was.Length)));
    }
}
