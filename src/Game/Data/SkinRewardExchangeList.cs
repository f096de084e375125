namespace PocketToys.Game.Data;

/// <summary>Lists of skins by family. The collection screen holds one; nothing reads it.</summary>
public sealed class SkinRewardExchangeList : SettingsAsset
{
    public List<int> vapeSkinRL = [];
    public List<int> gunSkinRL = [];
    public List<int> saberSkinRL = [];
}
