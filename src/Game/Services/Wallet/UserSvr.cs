/*
 * Guards the player's record, which the RecordSvr base keeps in data, and announces its changes
 * through UserEventHolder. Coin and diamond methods check the amount, then pass a signed change to
 * ChangeCoin or ChangeDiamond, which update the balance, mark the record and raise the events.
 * Earn adds experience on top of coins, and UpgradeLevel spends that experience and pays its
 * reward through Earn again. Rewards and spending also call MainSvr.WriteTogether, while ordinary
 * takings are only marked. The settings follow the same pattern of changing the record and marking
 * it.
 */
namespace Ruzo.Service;

/// <summary>The only place where coins, diamonds, experience and the player's settings change.</summary>
public sealed class UserSvr() : RecordSvr<UserData>(StorageKeyConfig.USER)
{
    public static UserSvr INSTANCE => field ??= new();

    public BigNumber GetCoin() => data.coin;

    public BigNumber GetShowCoin() => data.coin;

    public long GetDiamond() => data.diamond;

    public BigNumber GetExp() => data.exp;

    public int GetLevel() => data.level;

    public BigNumber GetTotalEarnCoin() => data.totalEarnCoin;

    /// <summary>
    /// Answers null until the record is loaded, so it may be asked early; the balance getters read
    /// the record directly.
    /// </summary>
    public string? GetGameId() => hasInit ? data.gameId : null;

    public string GetUserChannel() => data.channel;

    /// <summary>Pays the player: the coins, and as much experience.</summary>
    public bool Earn(BigNumber coin, CoinIncreaseReasonEnum reason)
    {
        // The result speaks for the coins alone. Earn of 50 adds 50 coins and 50 experience, but
        // at the maximum level only the coins, and still returns true.
        var paid = IncreaseCoin(coin, reason);
        IncreaseExp(coin);
        return paid;
    }

    public bool IncreaseCoin(int coin, CoinIncreaseReasonEnum reason, bool increaseTotalEarn = true) =>
        IncreaseCoin(new BigNumber(coin), reason, increaseTotalEarn);

    public bool IncreaseCoin(BigNumber coin, CoinIncreaseReasonEnum reason, bool increaseTotalEarn = true)
    {
        // Zero and negative amounts are refused before the total or the balance is touched, so a
        // gain cannot be used to take coins.
        if (coin <= 0)
            return false;
        if (increaseTotalEarn)
            data.totalEarnCoin += coin;
        ChangeCoin(coin);
        // ChangeCoin has already marked the record, so takings still get saved; other reasons ask
        // for the joint write at once.
        if (!IsTakings(reason))
            MainSvr.INSTANCE.WriteTogether();
        return true;
    }

    /// <summary>
    /// What the restaurants take from their guests comes with no mark elsewhere and flows all the time, so it waits for
    /// the wallet's turn. Every other gain is a reward of something that was marked with it.
    /// </summary>
    static bool IsTakings(CoinIncreaseReasonEnum reason) =>
        reason
            is CoinIncreaseReasonEnum.FINISH_NORMAL_GUEST_ORDER
                or CoinIncreaseReasonEnum.FINISH_BIG_STOMACH_KING_ORDER
                or CoinIncreaseReasonEnum.HOT_SELL_EARNING
                or CoinIncreaseReasonEnum.UNLOCK_SCENE_EARNING;

    public bool ReduceCoin(int coin, CoinReduceReasonEnum reason) => ReduceCoin(new BigNumber(coin), reason);

    public bool ReduceCoin(BigNumber coin, CoinReduceReasonEnum reason)
    {
        // A price of zero is paid at once, with no event and no write.
        if (coin == 0)
            return true;
        // Keeps the balance from going below zero, as ChangeCoin itself does not check.
        if (coin < 0 || coin > data.coin)
            return false;
        ChangeCoin(BigNumber.ZERO - coin);
        MainSvr.INSTANCE.WriteTogether();
        return true;
    }

    public bool IncreaseDiamond(int diamond)
    {
        if (diamond <= 0)
            return false;
        ChangeDiamond(diamond);
        MainSvr.INSTANCE.WriteTogether();
        return true;
    }

    public bool ReduceDiamond(int diamond)
    {
        // Zero is refused here, whereas ReduceCoin accepts it.
        if (diamond <= 0 || diamond > data.diamond)
            return false;
        ChangeDiamond(-diamond);
        MainSvr.INSTANCE.WriteTogether();
        return true;
    }

    public void IncreaseExp(BigNumber exp)
    {
        // At the maximum level experience no longer accumulates and no event is raised.
        if (exp <= 0 || ReachMaxUserLevel())
            return;
        data.exp += exp;
        MarkSave();
        UserEventHolder.ON_EXP_CHANGE.Invoke(data.exp);
    }

    public bool ReachMaxUserLevel() => UserConfigAccessor.INSTANCE.ReachMaxUserLevel(data.level);

    public bool CanUpgradeLevel() => LevelConfig(data.level) is { } config && data.exp >= config.exp;

    /// <summary>Goes up one level and pays its reward. Spare experience carries over.</summary>
    public bool UpgradeLevel()
    {
        // The config belongs to the level being left, and both its cost and its reward are used
        // below. There is none at the maximum level, so the upgrade is refused.
        if (LevelConfig(data.level) is not { } config || data.exp < config.exp)
            return false;
        // The level rises before the reward is paid, because IncreaseExp tests the new level: a
        // reward for reaching the last level brings coins but no experience. With 130 experience,
        // a cost of 100 and a reward of 20 coins, 30 experience is left and the reward makes it
        // 50.
        data.level++;
        data.exp -= config.exp;
        Earn(config.coin, CoinIncreaseReasonEnum.LEVEL_UP_REWARD);
        MarkSave();
        UserEventHolder.ON_LEVEL_CHANGE.Invoke(data.level);
        HttpCommonServerMgr.INSTANCE.ReportUserData();
        // Comes after the level has changed, so scene conditions that depend on it are checked
        // against the new level.
        StoreSceneSvr.INSTANCE.CheckSceneUnlockConditionProgress(
            SceneUnlockConditionKeyEnum.USER_LEVEL,
            StoreSceneSvr.ALL_SCENES
        );
        return true;
    }

    /// <summary>How many levels the experience held pays for, not counting their rewards.</summary>
    public int GetCanUpgradeLevelNumber()
    {
        // Counts on local copies, leaving the record as it is. With 250 experience and levels
        // costing 100 and then 120, the answer is 2 if the next level costs more than the 30 left.
        var exp = data.exp;
        var level = data.level;
        while (LevelConfig(level) is { } config && exp >= config.exp)
        {
            exp -= config.exp;
            level++;
        }
        return level - data.level;
    }

    /// <summary>
    /// Writes the validated language back into the record, so later reads of the field agree with
    /// what was returned.
    /// </summary>
    public LanguageEnum GetLanguage() => data.language = LanguageEnumUtil.GetValidLanguage(data.language);

    public void SwitchLanguage(LanguageEnum languageEnum)
    {
        data.language = languageEnum;
        MarkSave();
        LocalizationMgr.INSTANCE.SwitchLanguage(languageEnum);
    }

    public bool GetAudioBgmState() => data.isAudioBgmOn;

    public bool SwitchAudioBgmState()
    {
        MarkSave();
        return data.isAudioBgmOn = !data.isAudioBgmOn;
    }

    public bool GetAudioEffectState() => data.isAudioEffectOn;

    public bool SwitchAudioEffectState()
    {
        MarkSave();
        return data.isAudioEffectOn = !data.isAudioEffectOn;
    }

    public int GetAudioBgmIndex() => data.audioBgmIndex;

    public int SwitchAudioBgmIndex()
    {
        MarkSave();
        // Steps through 1 to MAX_BGM_NUMBER and back to 1: with a maximum of 3, index 2 gives 3
        // and index 3 gives 1.
        return data.audioBgmIndex = data.audioBgmIndex % UserModuleConfig.MAX_BGM_NUMBER + 1;
    }

    /// <summary>A fresh read of the record, for the start-up steps that run before the services.</summary>
    public UserData? GetUserDataFromLocalStorage() =>
        LocalStorageMgr.INSTANCE.InitFinish() ? LocalStorageMgr.INSTANCE.Load<UserData>(StorageKeyConfig.USER) : null;

    /// <summary>
    /// Before loading it reads storage, and the result is null if storage is not ready either.
    /// </summary>
    public UserData? GetUserDataIfNullLoadFromLocalStorage() => hasInit ? data : GetUserDataFromLocalStorage();

    protected override UserData CreateData() =>
        new()
        {
            gameId = NativeStorageMgr.INSTANCE.GetGameId(),
            level = 1,
            coin = UserModuleConfig.DEFAULT_USER_COIN,
            channel = ApplicationModuleConfig.CHANNEL,
            language = LanguageEnum.UNKNOWN,
        };

    /// <summary>
    /// New and stored records take the same path: a language that is not valid gives way to the
    /// system's, which covers the UNKNOWN that CreateData sets.
    /// </summary>
    protected override void OnLoaded(bool isNew)
    {
        Log.Info("userLanguage:{0}", data.language);
        if (LanguageEnumUtil.IsValidLanguage(data.language))
            return;
        data.language = LanguageEnumUtil.GetSystemLanguage();
        Log.Info("set userLanguage to:{0}", data.language);
    }

    /// <summary>Null at the maximum level.</summary>
    static UserLevelConfig? LevelConfig(int level) => UserConfigAccessor.INSTANCE.GetUserLevelConfig(level);

    /// <summary>
    /// Takes a signed change, and relies on its callers for the limits. The balance is updated
    /// before the events, so a listener that calls GetCoin sees the new value; the event itself
    /// carries the change.
    /// </summary>
    void ChangeCoin(BigNumber change)
    {
        data.coin += change;
        MarkSave();
        UserEventHolder.ON_COIN_CHANGE.Invoke(change);
        UserEventHolder.ON_COIN_CHANGE_NO_PARAM.Invoke();
    }

    /// <summary>
    /// Unlike the coin event, this one carries the new balance and not the change.
    /// </summary>
    void ChangeDiamond(int change)
    {
        data.diamond += change;
        MarkSave();
        UserEventHolder.ON_DIAMOND_CHANGE.Invoke(data.diamond);
    }
}
