namespace Ruzo.Service;

/// <summary>Remembers the completed tutorials, and picks the purchase hint that the first restaurant is due.</summary>
public sealed class TutorialSvr() : RecordSvr<TutorialData>(StorageKeyConfig.TUTORIAL)
{
    /// <summary>Past this level the player needs no hints.</summary>
    const int MAX_SOFT_TUTORIAL_LEVEL = 9;

    public static TutorialSvr INSTANCE => field ??= new();

    public bool CheckFinishHardTutorial(HardTutorialTypeEnum type) =>
        data.hardTutorialFinishDict.GetValueOrDefault(type);

    public void FinishHardTutorial(HardTutorialTypeEnum type)
    {
        data.hardTutorialFinishDict[type] = true;
        MarkSave();
    }

    public bool CheckAlreadyFinishSoftTutorial(TutorialPositionEnum position) =>
        data.softTutorialFinishDict.GetValueOrDefault(position);

    public bool CheckUnFinishSoftTutorial(TutorialPositionEnum position) => !CheckAlreadyFinishSoftTutorial(position);

    public void FinishSoftTutorial(TutorialPositionEnum position)
    {
        data.softTutorialFinishDict[position] = true;
        MarkSave();
    }

    /// <summary>Kept in the save, so that a quit between the explore hint and the first board still shows the help.</summary>
    public bool NeedExploreTutorial() => data.needExploreTutorial;

    public void SetNeedExploreTutorial(bool need)
    {
        if (data.needExploreTutorial == need)
            return;
        data.needExploreTutorial = need;
        MarkSave();
    }

    /// <summary>The purchase hint due now, the cheapest kind of step first, or NONE.</summary>
    public TutorialPositionEnum GetSoftTutorialPosition()
    {
        if (UserSvr.INSTANCE.GetLevel() > MAX_SOFT_TUTORIAL_LEVEL)
            return TutorialPositionEnum.NONE;
        if (
            CheckUnFinishSoftTutorial(TutorialPositionEnum.UPGRADE_DISH)
            && DishSvr.INSTANCE.HasFirstSceneCanUpgradeSmallDish()
        )
            return TutorialPositionEnum.UPGRADE_DISH;
        if (
            CheckUnFinishSoftTutorial(TutorialPositionEnum.UNLOCK_DISH)
            && DishSvr.INSTANCE.HasFirstSceneCanUnlockSmallDish()
        )
            return TutorialPositionEnum.UNLOCK_DISH;
        if (
            CheckUnFinishSoftTutorial(TutorialPositionEnum.UNLOCK_TABLE)
            && TableSvr.INSTANCE.HasFirstSceneCanUnlockTable()
        )
            return TutorialPositionEnum.UNLOCK_TABLE;
        return TutorialPositionEnum.NONE;
    }
}
