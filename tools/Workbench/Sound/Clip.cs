/*
 * Holds the table of the game's sounds, each entry joining a file name, a kind, a target level and
 * a function that makes the tape. Building the table records nothing, as the work waits until
 * Record is called. The kind settles which loudness measure LevelOf picks, so a level has meaning
 * only together with its kind.
 */
namespace Tarnoly.Workbench.Sound;

/// <summary>A file under content/audio: how it is recorded and how loud it is meant to be, in decibels.</summary>
sealed record Clip(string Name, ClipKind Kind, double Level, Func<Tape> Record)
{
    // Sounds that never stop coming sit below the music; only rare events stand above it.
    const double Music = -21;
    const double Background = -28;
    const double Constant = -25;
    const double Frequent = -22;
    const double Fanfare = -17;

    /// <summary>
    /// Offsets shift one entry within its group: Frequent + 2 gives -20, Fanfare - 2 gives -19. The
    /// fever piece uses the constructor directly, as Tune would fix both its kind and its level.
    /// </summary>
    public static readonly IReadOnlyList<Clip> All =
    [
        Effect("normal_click", Constant, Effects.Click),
        Effect("attribute_upgrade", Frequent, Effects.AttributeUpgrade),
        Effect("user_upgrade", Fanfare, Effects.LevelUp),
        Effect("get_coin", Constant, Effects.Coin),
        Effect("get_diamond", Constant, Effects.Diamond),
        Effect("get_star", Constant, Effects.Star),
        Effect("get_praise", Constant, Effects.Praise),
        Effect("chef_click_complete_dish", Constant, Effects.DishDone),
        Effect("sprinkle_flower", Frequent + 2, Effects.Confetti),
        Effect("big_stomach_king_appear", Fanfare, Effects.KingAppears),
        Effect("feature_dish_unlock_or_upgrade", Fanfare, Effects.DishRevealed),
        Effect("feature_dish_collect_reward_box_click", Frequent + 2, Effects.BoxOpens),
        Effect("scene_map_walk_to_new_scene", Frequent, Effects.Footsteps),
        Effect("scene_upgrade", Fanfare, Effects.Rebuilt),
        Effect("unlock_scene_show_item", Frequent, Effects.ItemPops),
        Effect("explore_bomb", Fanfare - 2, Effects.Bomb),
        Effect("explore_fail", Fanfare - 2, Effects.Failure),
        Effect("reward_item_show", Frequent, Effects.RewardAppears),
        Effect("reward_button_click", Frequent, Effects.RewardTaken),
        new("big_stomach_king_count_down", ClipKind.Loop, Background, Effects.CountDown),
        new("chef_click_speed_up", ClipKind.Loop, Background, Effects.Fanning),
        new("hot_sell", ClipKind.Fever, Music + 2, () => Tunes.RushHour().Record()),
        Tune("bgm_scene1", Tunes.LanternAlley),
        Tune("bgm_scene2", Tunes.WillowWaltz),
        Tune("bgm_scene3", Tunes.CoconutCalypso),
        Tune("bgm_scene4", Tunes.BambooMist),
        Tune("bgm_scene5", Tunes.HarbourJig),
        Tune("bgm_scene6", Tunes.RooftopBossa),
    ];

    /// <summary>
    /// The name doubles as the file name, so renaming an entry changes the path: get_coin becomes
    /// audio/get_coin.ogg.
    /// </summary>
    public string File => Path.Combine(ContentFolder.Root, "audio", Name + ".ogg");

    /// <summary>
    /// Loops are left out, so LevelOf takes their loudest moment although they repeat.
    /// </summary>
    public bool IsMusic => Kind is ClipKind.Tune or ClipKind.Fever;

    /// <summary>Music is judged as a whole, an effect by its loudest moment.</summary>
    public double LevelOf(Loudness loudness) => IsMusic ? loudness.Overall : loudness.LoudestMoment;

    static Clip Effect(string name, double level, Func<Tape> record) => new(name, ClipKind.Effect, level, record);

    /// <summary>
    /// The song is built inside the lambda, anew on each Record call, and not while the table is
    /// filled.
    /// </summary>
    static Clip Tune(string name, Func<Song> song) => new(name, ClipKind.Tune, Music, () => song().Record());
}

enum ClipKind
{
    Effect,
    Loop,
    Fever,
    Tune,
}
