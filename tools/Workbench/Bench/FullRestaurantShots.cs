namespace Tarnoly.Workbench;

/// <summary>What the restaurant bench rows measure: the last restaurant, fully upgraded and busy.</summary>
public sealed class FullRestaurantShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(
                "home-full",
                (language, file) =>
                {
                    using var game = FullRestaurant.Start(language);
                    game.Capture(file);
                }
            ),
        ];
}
