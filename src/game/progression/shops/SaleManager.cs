namespace Tallgrass.Progression;

/// <summary>Sale fractions by item id, kept across scenes.</summary>
public sealed class SaleManager : SingletoneBehaviour<SaleManager>
{
    public Dictionary<string, float> ActiveSales { get; } = [];

    public bool HasSale(string id) => ActiveSales.ContainsKey(id);

    public float GetSale(string id) => ActiveSales.GetValueOrDefault(id);

    /// <summary>A sale that is already on stays as it is.</summary>
    public bool AddSale(string id, float sale) => ActiveSales.TryAdd(id, sale);

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.OutlivesScenes = true;
    }
}
