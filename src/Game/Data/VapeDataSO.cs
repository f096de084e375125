using PocketToys.Foundation.Singletons;
using PocketToys.Game.Scenes.Toys;

namespace PocketToys.Game.Data;

/// <summary>One part of a vape: a box, a tank or a tip, which have a template, or a juice, which has a colour.</summary>
public sealed class VapeDataSO : LockableDataSO
{
    public VapeTemplate? template;
    public Color color;

    public VapeTemplate? Template => template;

    public Color Color => color;
}

/// <summary>The four families of vape parts, each in display order.</summary>
public sealed class VapeDataManagerSO : SingletonScriptableObject<VapeDataManagerSO>
{
    public VapeDataSO[] vapeBoxDataArray = [];
    public VapeDataSO[] vapeTankDataArray = [];
    public VapeDataSO[] vapeJuiceDataArray = [];
    public VapeDataSO[] vapeTipDataArray = [];

    public VapeDataSO GetBoxData(int index) => vapeBoxDataArray.AtOrFirst(index);

    public VapeDataSO GetTankData(int index) => vapeTankDataArray.AtOrFirst(index);

    public VapeDataSO GetJuiceData(int index) => vapeJuiceDataArray.AtOrFirst(index);

    public VapeDataSO GetTipData(int index) => vapeTipDataArray.AtOrFirst(index);

    public int GetBoxLength() => vapeBoxDataArray.Length;

    public int GetTankLength() => vapeTankDataArray.Length;

    public int GetJuiceLength() => vapeJuiceDataArray.Length;

    public int GetTipLength() => vapeTipDataArray.Length;
}
