namespace Tarnoly.Workbench;

/// <summary>
/// Opens every restaurant in turn, in each language, as a player far into the game sees it: every function of the
/// left menu open, the king at the door, the tables still locked with their prices and free offers. Hands each to an
/// inspection.
/// </summary>
public static class RestaurantWalk
{
    /// <summary>Long enough for a restaurant the camera has jumped to to be built and laid out.</summary>
    const double SettleSeconds = 0.5;

    internal static readonly PreparedSave AllOpen = new(
        Saves.Rich,
        _ =>
        {
            var count = RestaurantLayouts.All.Count;
            Saves.OpenRestaurants(count, stay: 1);
            for (var id = 1; id <= count; id++)
            {
                foreach (var dish in DishConfigAccessor.INSTANCE.GetAllSmallDishConfigBySceneId(id) ?? [])
                    DishSvr.INSTANCE.UnlockSmallDish(id, dish.id);
            }
        }
    );

    public static List<Fault> Run(Func<RestaurantView, IEnumerable<Fault>> inspect) => Run(TextSources.Codes, inspect);

    public static List<Fault> Run(IEnumerable<string> languages, Func<RestaurantView, IEnumerable<Fault>> inspect)
    {
        var faults = new List<Fault>();
        foreach (var language in languages)
        {
            using var game = Playthrough.Start(AllOpen, new PlayOptions { Language = language });
            game.Wait(SettleSeconds);
            HomeBigStomachKingBtn.instance?.ShowAndCountDown(() => { }, () => { }, () => { });
            for (var id = 1; id <= RestaurantLayouts.All.Count; id++)
                faults.AddRange(Look(game, id, language, inspect));
        }
        return faults;
    }

    static List<Fault> Look(Playthrough game, int id, string language, Func<RestaurantView, IEnumerable<Fault>> inspect)
    {
        var place = $"restaurant {id} {language}";
        HomeCameraMgr.instance.GoToStoreScene(id, 0, null);
        game.Wait(SettleSeconds);
        if (StoreSceneMgr.instance.GetAimSceneInner(id)?.facade is not { } facade)
            return [new(place, "is not built when the camera stands on it")];
        try
        {
            return [.. inspect(new RestaurantView(id, language, game, facade))];
        }
        catch (Exception exception)
        {
            return [new(place, $"the look failed: {exception.Message}")];
        }
    }
}
