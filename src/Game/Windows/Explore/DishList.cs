namespace Ruzo.Scene.Window;

/// <summary>The feature dishes found on this trip, one row per dish with how many pieces of it.</summary>
public sealed class DishList : Tarnoly.Engine.Component
{
    public Node? content;
    public Func<Node> itemTemplate = ExploreWindowTemplate.DishRow;

    public IEnumerable<DishItem> Items =>
        content?.Children.Select(child => child.Get<DishItem>()).OfType<DishItem>() ?? [];

    public void AddItem(ItemConfig item)
    {
        if (Items.FirstOrDefault(row => row.GetDishId() == item.id) is { } same)
        {
            same.AddNumber(item.number);
            return;
        }
        if (content?.AddChild(itemTemplate()).Get<DishItem>() is { } row)
            row.Init(item);
    }

    public void Show() => Node.Active = true;

    public void ClickToHide() => Node.Active = false;
}
