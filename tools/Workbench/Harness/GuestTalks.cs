namespace Tarnoly.Workbench;

/// <summary>A guest asking the player for a word, met as a player meets it: the bubble over the guest, then a tap.</summary>
public static class GuestTalks
{
    /// <summary>Guests seldom ask sooner than this, even with the wait between talks cut short.</summary>
    const double BubbleSeconds = 120;

    /// <summary>The guests of the first restaurant that are still about.</summary>
    public static IEnumerable<Guest> Guests =>
        StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!.Node.GetAllInChildren<Guest>().Where(g => g.Exists());

    /// <summary>Ends the wait between talks and answers the first guest whose bubble comes up.</summary>
    public static Guest WaitForTalk(this Playthrough game)
    {
        GuestTalkMgr.instance!.TalkCdFinished();
        game.WaitUntil(() => Guests.Any(guest => guest.talkItem.Exists()), BubbleSeconds);
        return Guests.First(guest => guest.talkItem.Exists());
    }

    public static void TapTalk(this Playthrough game, Guest guest) => game.Click(guest.talkItem!.Node.Find("Tap")!);
}
