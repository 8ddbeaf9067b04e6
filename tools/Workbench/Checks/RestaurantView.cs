namespace Tarnoly.Workbench;

/// <summary>One restaurant on the screen under the HUD, with every button of the HUD shown, in one language.</summary>
public sealed record RestaurantView(int Id, string Language, Playthrough Game, StoreSceneFacade Facade)
{
    /// <summary>How a fault names the restaurant and the language.</summary>
    public string Place => $"restaurant {Id} {Language}";
}
