namespace Ruzo.Scene.Home.BottomUpgradeButton;

/// <summary>What one staff or guest button shows, and the purchase it makes, for the restaurant on screen.</summary>
public interface BottomUpgradeBtnDataHolder
{
    void Init();

    string GetTitle();

    int GetCurLevel();

    int GetShowLevel();

    int GetMaxLevel();

    bool ReachMaxLevel();

    string GetAttributeDesc();

    string GetAttributeNumText();

    float GetProgressBarFillAmount();

    BigNumber GetCurCostCoin();

    bool IsThisLevelUnlockNumUpgrade();

    string GetUnlockNumUpgradeDesc();

    bool OnClick();
}
