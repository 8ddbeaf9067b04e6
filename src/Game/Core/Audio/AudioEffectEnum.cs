/*
 * Names the sounds and tunes, and turns a track number into its tune. AudioClipResMgr derives file
 * names from the member names, so renaming a member means renaming its file.
 */
namespace Ruzo.Enum;

/// <summary>Every sound and tune. Each is named like its file under content/audio.</summary>
public enum AudioEffectEnum
{
    NORMAL_CLICK = 0,
    ATTRIBUTE_UPGRADE = 1,
    USER_UPGRADE = 2,
    GET_COIN = 3,
    GET_DIAMOND = 4,
    GET_STAR = 5,
    GET_PRAISE = 6,
    CHEF_CLICK_COMPLETE_DISH = 7,
    SPRINKLE_FLOWER = 8,
    BIG_STOMACH_KING_APPEAR = 9,
    FEATURE_DISH_UNLOCK_OR_UPGRADE = 10,
    FEATURE_DISH_COLLECT_REWARD_BOX_CLICK = 11,
    SCENE_MAP_WALK_TO_NEW_SCENE = 12,
    SCENE_UPGRADE = 13,
    UNLOCK_SCENE_SHOW_ITEM = 14,
    EXPLORE_BOMB = 15,
    EXPLORE_FAIL = 16,
    REWARD_ITEM_SHOW = 17,
    REWARD_BUTTON_CLICK = 18,
    HOT_SELL = 19,
    BIG_STOMACH_KING_COUNT_DOWN = 20,
    CHEF_CLICK_SPEED_UP = 21,
    /// <summary>
    /// The tunes must stay consecutive and in track order, because GetEnumByBgmIndex counts on from
    /// this value.
    /// </summary>
    BGM_SCENE_1 = 22,
    BGM_SCENE_2 = 23,
    BGM_SCENE_3 = 24,
    BGM_SCENE_4 = 25,
    BGM_SCENE_5 = 26,
    BGM_SCENE_6 = 27,
}

public static class AudioEffectEnumUtil
{
    /// <summary>The tune of a track number, counted from 1.</summary>
    public static AudioEffectEnum GetEnumByBgmIndex(int index)
    {
        // Track 3 gives 22 + 3 - 1 = 24, which is BGM_SCENE_3. MAX_BGM_NUMBER must not exceed the
        // six tunes above, or the sum is a value without a name. Any index out of range is logged
        // and falls back to the first track.
        if (index >= 1 && index <= UserModuleConfig.MAX_BGM_NUMBER)
            return AudioEffectEnum.BGM_SCENE_1 + index - 1;
        Log.Error("unknown bgmIndex:{0}", index);
        return AudioEffectEnum.BGM_SCENE_1;
    }
}
