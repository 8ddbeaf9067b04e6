namespace Tarnoly.Workbench;

/// <summary>The big stomach king's visit, played as a player meets it: the offer at the door, the answer, the feast.</summary>
public static class KingVisit
{
    /// <summary>The king's visits come two minutes of play apart; this covers one, with some slack.</summary>
    public const double OfferSeconds = BigStomachKingModuleConfig.GEN_BIG_STOMACH_KING_SPACE_MS / 1000.0 + 5;

    /// <summary>41 dishes, each walked in and served: a few minutes at most.</summary>
    public const double FeastSeconds = 240;

    /// <summary>A window grows in before its buttons stand still under a tap.</summary>
    const double BillOpenSeconds = 0.6;

    public static BigStomachKing? King => SpecialGuestMgr.INSTANCE.curBigStomachKing;

    public static bool Offering => HomeBigStomachKingBtn.instance is { isShowing: true };

    public static void WaitForOffer(this Playthrough game) => game.WaitUntil(() => Offering, OfferSeconds);

    /// <summary>A tap on the king at the door, then on the window's welcome, whichever of the two it shows.</summary>
    public static BigStomachKing WelcomeKing(this Playthrough game)
    {
        game.WaitForOffer();
        var king = King!;
        game.Click("KingButton");
        game.Wait(0.5);
        game.Click(game.CanClick("AcceptNoVideoBtn") ? "AcceptNoVideoBtn" : "AcceptVideoBtn");
        game.Step();
        return king;
    }

    /// <summary>Until the king sits at his table with the line on its way.</summary>
    public static void WaitForSeatedKing(this Playthrough game, BigStomachKing king) =>
        game.WaitUntil(() => king.curState >= BigStomachKingStateEnum.WAIT_FOR_DISH, 90);

    /// <summary>Until the bill of the feast is open and settled, ready for a tap.</summary>
    public static BigStomachKingDetailWindow WaitForBill(this Playthrough game)
    {
        game.WaitUntil(() => game.FindAll(nameof(BigStomachKingDetailWindow)).Any(), FeastSeconds);
        game.Wait(BillOpenSeconds);
        return game.Find(nameof(BigStomachKingDetailWindow)).Require<BigStomachKingDetailWindow>();
    }
}
