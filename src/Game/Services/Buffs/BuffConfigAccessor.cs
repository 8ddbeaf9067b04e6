/*
 * Holds the rules that join earning buffs into a stronger one and split that one again when it
 * ends. Both lists stay empty until Init fills them, which BuffSvr does from OnLoaded. BuffSvr
 * then asks CheckCanMerge when a buff starts and TryBreakBuff when one ends.
 */
namespace Ruzo.Config;

/// <summary>Buffs that become one of <paramref name="mergeType"/> when all of them are active.</summary>
public sealed record BuffMergeConfig(BuffTypeEnum mergeType, IReadOnlyList<BuffTypeEnum> mergeList);

/// <summary>The permanent buffs that start when one of <paramref name="breakType"/> ends.</summary>
public sealed record BuffBreakConfig(BuffTypeEnum breakType, IReadOnlyList<BuffTypeEnum> breakList);

/// <summary>The rules by which buffs merge and break up.</summary>
public sealed class BuffConfigAccessor
{
    public static BuffConfigAccessor INSTANCE => field ??= new();

    public List<BuffMergeConfig> buffMergeConfigList { get; private set; } = [];

    public List<BuffBreakConfig> buffBreakConfigList { get; private set; } = [];

    public void Init()
    {
        buffMergeConfigList =
        [
            new(BuffTypeEnum.TREBLE_EARN, [BuffTypeEnum.DOUBLE_EARN, BuffTypeEnum.PERMANENT_DOUBLE_EARN]),
        ];
        // Gives back the permanent part that the merge took out of play. The timed part is not
        // listed, so it ends together with the treble buff.
        buffBreakConfigList = [new(BuffTypeEnum.TREBLE_EARN, [BuffTypeEnum.PERMANENT_DOUBLE_EARN])];
    }

    public List<BuffMergeConfig> CheckCanMerge(BuffTypeEnum type) =>
        buffMergeConfigList.FindAll(merge => merge.mergeList.Contains(type));

    /// <summary>
    /// Null when no rule names the type; of several rules for one type, the last in the list
    /// counts.
    /// </summary>
    public IReadOnlyList<BuffTypeEnum>? TryBreakBuff(BuffTypeEnum type) =>
        buffBreakConfigList.FindLast(entry => entry.breakType == type)?.breakList;

    /// <summary>
    /// NONE when no rule has both types among its parts.
    /// </summary>
    public BuffTypeEnum TryMergeBuff(BuffTypeEnum buffType1, BuffTypeEnum buffType2) =>
        CheckCanMerge(buffType1).Find(merge => merge.mergeList.Contains(buffType2))?.mergeType ?? BuffTypeEnum.NONE;

    public string GetBuffName(BuffTypeEnum type) =>
        type switch
        {
            BuffTypeEnum.DOUBLE_EARN => "双倍收益",
            BuffTypeEnum.PERMANENT_DOUBLE_EARN => "双倍收益(永久)",
            BuffTypeEnum.TREBLE_EARN => "三倍收益",
            _ => "---",
        };
}
