namespace Tarnoly.Workbench;

/// <summary>The saves that scenarios and shots start from. Add to them in a file beside your feature's scenarios.</summary>
public static partial class Saves
{
    /// <summary>A new player who is through the opening and the beginner's tutorial.</summary>
    public static PreparedSave AfterTutorial =>
        field ??= new(null, _ => TutorialSvr.INSTANCE.FinishHardTutorial(HardTutorialTypeEnum.BEGINNER));

    /// <summary>Restaurant 1 as it opens, with more money than anything costs.</summary>
    public static PreparedSave Rich =>
        field ??= new(
            AfterTutorial,
            _ =>
            {
                UserSvr.INSTANCE.IncreaseCoin(new BigNumber(1e60), CoinIncreaseReasonEnum.CHEAT);
                UserSvr.INSTANCE.IncreaseDiamond(100_000);
            }
        );
}
