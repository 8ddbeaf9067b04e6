namespace Tarnoly.Workbench;

/// <summary>
/// A restaurant far into the game with everything that stands near the HUD shown at once: the king's call at the
/// door, speech bubbles, coins and stars over the guests of the left tables, the king seated at the middle left table,
/// and the price rises of the outer dish buttons over the queue's count. `clear-view-N` is restaurant N.
/// </summary>
public sealed class ClearViewShots : IShotList
{
    /// <summary>Far enough into the rises and the coins' bounce that both read, with the bubbles grown.</summary>
    const double ShowSeconds = 1.1;

    public IEnumerable<Shot> Shots =>
        Enumerable
            .Range(1, RestaurantLayouts.All.Count)
            .Select(id => new Shot($"clear-view-{id}", (language, file) => Take(id, language, file)));

    static void Take(int id, string language, string file)
    {
        using var game = Playthrough.Start(RestaurantWalk.AllOpen, new PlayOptions { Language = language });
        game.Wait(0.5);
        HomeCameraMgr.instance.GoToStoreScene(id, 0, null);
        game.Wait(0.5);
        HomeBigStomachKingBtn.instance?.ShowAndCountDown(() => { }, () => { }, () => { });
        var facade = StoreSceneMgr.instance.GetAimSceneInner(id)!.facade!;
        var tables = facade.tableMgr!.tableList;
        var left = tables.Where(table => table.seatList[0].guestPos.X < 0).ToList();
        var words = GuestWordConfigAccessor.INSTANCE.guestWordConfigList;
        foreach (var (seat, index) in left.SelectMany(table => table.seatList).Select((seat, index) => (seat, index)))
        {
            if (left.IndexOf(seat.table) == 1)
                continue;
            var head = facade.guestHolder.AddChild(new Node("Speaker"));
            head.WorldPosition = seat.guestPos;
            var bubble = head.AddChild(GuestWordBubbleItemTemplate.Build()).Require<GuestWordBubbleItem>();
            bubble.Init(id, words[index % words.Count]);
            bubble.Follow(head);
            EffectMgr.instance!.PlayOrderCompleteGetCoinAnim("1.25K", seat.guestPos + new Vector2(0, 0.3f), false);
            HotSellMgr.instance?.CreateStarAtPos(seat.guestPos);
        }
        if (left.Count > 1)
            Seat(facade, left[1].seatList[^1]);
        var dishes = DishUpgradeButtonCollection.instance!.buttonList.Where(button => button.visitable).ToList();
        dishes[0].ShowPriceText();
        dishes[^1].ShowPriceText();
        game.Wait(ShowSeconds);
        game.Capture(file);
    }

    static void Seat(StoreSceneFacade facade, Seat seat)
    {
        var king = facade.guestHolder.AddChild(BigStomachKingTemplate.Build()).Require<BigStomachKing>();
        king.SitAt(seat);
        king.ChangeAni(BigStomachKing.AniEnum.SIT, -1, null);
        king.ShowWord(BigStomachKingModuleConfig.WORD_TEXT_LIST[0]);
    }
}
