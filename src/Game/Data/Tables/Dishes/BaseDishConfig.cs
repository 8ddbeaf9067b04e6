namespace Ruzo.Config;

/// <summary>What small and feature dishes share.</summary>
public abstract class BaseDishConfig
{
    public int id;
    public string icon = "";
    public string name = "";
    public DishTypeEnum dishType;

    public bool BelongTo(DishTypeEnum dishType) => this.dishType == dishType;
}
