/*
 * Keeps the active buffs in a saved map with one entry per type and answers what they do to
 * income, chefs and guests. BuffStart either lengthens a buff that covers the newcomer or adds the
 * newcomer, merged where a rule allows it. Refresh adds play time and passes spent buffs to
 * BuffEnd, which removes them and starts again the permanent buffs they had absorbed. Additions
 * and removals each raise an event, so a merge raises several.
 */
namespace Ruzo.Service;

/// <summary>Starts, merges, counts down and ends the player's buffs.</summary>
public sealed class BuffSvr() : RecordSvr<BuffTotalData>(StorageKeyConfig.BUFF)
{
    public static BuffSvr INSTANCE => field ??= new();

    static BuffConfigAccessor Rules => BuffConfigAccessor.INSTANCE;

    public BuffData CreateBuffData(BuffTypeEnum type, long validityTimeMs) =>
        new()
        {
            type = type,
            validityTimeMs = validityTimeMs,
            effectiveStartTimeMs = DateUtil.GetCurMillisecond(),
        };

    /// <summary>
    /// The item's id is cast straight to the buff type, so the ids of buff items must equal the
    /// enum's values. A null item gives null, which BuffStart ignores.
    /// </summary>
    public BuffData? CreateBuffData(ItemConfig? itemConfig) =>
        itemConfig == null ? null : CreateBuffData((BuffTypeEnum)itemConfig.id, itemConfig.validityTimeMs);

    /// <summary>Starts a buff, or adds its time to the active one that already covers it.</summary>
    public void BuffStart(BuffData? buffData)
    {
        if (buffData == null)
            return;
        MarkSave();
        if (FindCovering(buffData.type) is { } active)
        {
            // Only timed buffs add up: with TREBLE_EARN active, a DOUBLE_EARN of 60000 ms makes
            // the treble last 60000 ms longer. A permanent newcomer has -1 here and would shorten
            // the time if it were added.
            if (buffData.validityTimeMs > 0 && !active.IsPermanent)
                active.validityTimeMs += buffData.validityTimeMs;
            return;
        }
        var started = Merge(buffData);
        data.buffMap[started.type] = started;
        BuffEventHolder.ON_BUFF_START.Invoke(started);
    }

    public void BuffEnd(BuffData? buffData)
    {
        if (buffData == null)
            return;
        // The buff must leave the map before its parts start. While TREBLE_EARN is still there,
        // FindCovering would let it cover PERMANENT_DOUBLE_EARN, and the permanent buff would be
        // lost.
        Remove(buffData);
        foreach (var type in Rules.TryBreakBuff(buffData.type) ?? [])
            BuffStart(CreateBuffData(type, BuffData.PERMANENT));
    }

    public void Refresh(long ms)
    {
        // Walks a copy, because BuffEnd removes and may add entries in the map.
        foreach (var buff in data.buffMap.Values.ToArray())
        {
            // A permanent buff has a validity of -1, so its rest time would be below zero and end
            // it at once.
            if (buff.IsPermanent)
                continue;
            buff.gamePlayTime += ms;
            MarkSave();
            if (buff.restTimeMs <= 0)
                BuffEnd(buff);
        }
    }

    public void ClearAllBuff()
    {
        // One pass may not be enough: ending TREBLE_EARN starts PERMANENT_DOUBLE_EARN, which the
        // next pass ends. The loop stops only if the break rules form no cycle.
        while (data.buffMap.Count > 0)
            IterateBuffList(BuffEnd);
    }

    /// <summary>Walks a snapshot, so the action may start and end buffs.</summary>
    public void IterateBuffList(Action<BuffData> action) => data.buffMap.Values.ToList().ForEach(action);

    public bool CheckHadBuff(BuffTypeEnum type) => data.buffMap.ContainsKey(type);

    /// <summary>
    /// Zero means that no such buff is active. A permanent buff gives a negative number, so check
    /// IsPermanent before showing the result as time.
    /// </summary>
    public long GetBuffRestTime(BuffTypeEnum type) => Find(type)?.restTimeMs ?? 0;

    public int GetCurSettleMultiple()
    {
        // The highest multiple wins and they are not multiplied together, so the treble has to be
        // checked first.
        if (CheckHadBuff(BuffTypeEnum.TREBLE_EARN) || CheckHadBuff(BuffTypeEnum.PERMANENT_TREBLE_EARN))
            return 3;
        return CheckHadBuff(BuffTypeEnum.DOUBLE_EARN) || CheckHadBuff(BuffTypeEnum.PERMANENT_DOUBLE_EARN) ? 2 : 1;
    }

    public bool CheckChefSpeedUpBuff(int sceneId) =>
        AppliesTo(BuffTypeEnum.CHEF_SPEED_UP, sceneId) || AppliesTo(BuffTypeEnum.PERMANENT_CHEF_SPEED_UP, sceneId);

    public bool CheckGuestLineUpBuff(int sceneId) =>
        AppliesTo(BuffTypeEnum.GUEST_LINE_UP_SPEED, sceneId)
        || AppliesTo(BuffTypeEnum.PERMANENT_GUEST_LINE_UP_SPEED, sceneId);

    protected override void OnLoaded(bool isNew) => Rules.Init();

    BuffData? Find(BuffTypeEnum type) => data.buffMap.GetValueOrDefault(type);

    bool AppliesTo(BuffTypeEnum type, int sceneId) =>
        Find(type) is { } buff && (buff.sceneId == StoreSceneSvr.ALL_SCENES || buff.sceneId == sceneId);

    BuffData? FindCovering(BuffTypeEnum type) =>
        Find(type)
        ?? Rules.CheckCanMerge(type).Select(merge => Find(merge.mergeType)).FirstOrDefault(buff => buff != null);

    /// <summary>The stronger buff that the newcomer completes, lasting as long as its shortest part; else the newcomer.</summary>
    BuffData Merge(BuffData newcomer)
    {
        foreach (var merge in Rules.CheckCanMerge(newcomer.type))
        {
            var others = merge.mergeList.Where(type => type != newcomer.type).ToList();
            if (!others.TrueForAll(CheckHadBuff))
                continue;
            // The parts are gathered before any is removed, since the lookup in the map would
            // throw afterwards.
            List<BuffData> parts = [newcomer, .. others.Select(type => data.buffMap[type])];
            parts.ForEach(Remove);
            return CreateBuffData(merge.mergeType, parts.Aggregate(Shorter).restTimeMs);
        }
        return newcomer;
    }

    /// <summary>
    /// A permanent buff counts as the longest although its validity is -1. Of 60000 ms and
    /// permanent, the 60000 ms buff is returned whichever comes first.
    /// </summary>
    static BuffData Shorter(BuffData first, BuffData second) =>
        first.IsPermanent || (!second.IsPermanent && second.validityTimeMs <= first.validityTimeMs) ? second : first;

    void Remove(BuffData buff)
    {
        data.buffMap.Remove(buff.type);
        MarkSave();
        BuffEventHolder.ON_BUFF_REMOVE.Invoke(buff);
    }
}
