/*
 * Each shot starts its own game from a save prepared close to its moment, then waits or acts until
 * that moment is on screen. Fever and Talk bring it about themselves, by filling the meter or
 * cutting short the wait between talks, while Star, Heart and Word watch the restaurant until it
 * happens.
 */
namespace Tarnoly.Workbench;

/// <summary>The big moments: a fever a few seconds in, a star on the floor of the first restaurant, a heart on the second.</summary>
public sealed class FeverShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("fever", (language, file) => Fever(language, file)),
            new("star", (language, file) => Star(language, file)),
            new("heart", (language, file) => Heart(language, file)),
            new("talk", (language, file) => Talk(language, file)),
            new("word", (language, file) => Word(language, file)),
        ];

    static void Fever(string language, string file)
    {
        using var game = Playthrough.Start(Saves.OneStarToFever, new PlayOptions { Language = language });
        game.Wait(45);
        // Adds the whole requirement rather than the one star the save lacks, so the count does
        // not depend on what guests brought during the wait.
        HotSellSvr.INSTANCE.IncreaseProgress(HotSellSvr.INSTANCE.data.needStar);
        game.Click(HotSellTemplate.METER);
        game.Wait(6);
        game.Capture(file);
    }

    static void Star(string language, string file)
    {
        using var game = Playthrough.Start(Saves.OneStarToFever, new PlayOptions { Language = language });
        // The stars are searched for anew at each check, so one dropped after the wait began is
        // found too.
        game.WaitUntil(
            () => StoreSceneMgr.instance.Node.GetAllInChildren<HotSellStarItem>().Any(star => star.canClick),
            300
        );
        game.Wait(1);
        game.Capture(file);
    }

    static void Heart(string language, string file)
    {
        using var game = Playthrough.Start(Saves.OneHeartToBox, new PlayOptions { Language = language });
        // Waits for a heart that can be clicked, not merely one that exists.
        game.WaitUntil(
            () => StoreSceneMgr.instance.Node.GetAllInChildren<PraiseItem>().Any(heart => heart.canClick),
            300
        );
        game.Wait(1);
        game.Capture(file);
    }

    static void Talk(string language, string file)
    {
        using var game = Playthrough.Start(Saves.TalkativeGuests, new PlayOptions { Language = language });
        game.Wait(20);
        // The guest returned already has its bubble, which the tap needs.
        game.TapTalk(game.WaitForTalk());
        game.Wait(1);
        game.Capture(file);
    }

    static void Word(string language, string file)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        var guests = StoreSceneMgr.instance.Node.GetAllInChildren<Guest>();
        game.WaitUntil(() => guests.Any(guest => guest.hadBubble), 120);
        game.Wait(0.5);
        game.Capture(file);
    }
}
