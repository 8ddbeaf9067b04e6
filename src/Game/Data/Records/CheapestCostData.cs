namespace Ruzo.Model;

/// <summary>A purchase and its price.</summary>
public class CheapestCostData
{
    public CheapestCostTypeEnum type { get; set; }
    public int id { get; set; }
    public ItemConfig? costItem { get; set; }
}
