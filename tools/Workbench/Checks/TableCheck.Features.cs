/*
 * Checks guests and their talk, stories, sign-in days, exploration and praise, and yields a fault
 * for each broken rule. Guests first gathers the guest ids of every restaurant, then tests the
 * talk and the stories against them. Features joins the checks of stories, sign-in, exploration
 * and praise into one list; Guests and DishWeights stand outside it. Explore and Praise share
 * Excluded for the weights used when no dish can be won. A missing table skips the checks that
 * need it, so content that is only partly loaded can still be checked.
 */
using System.Text.RegularExpressions;

namespace Tarnoly.Workbench;

// Guests and their talk, the story, sign-in, exploration and praise.
public sealed partial class TableCheck
{
    const int GuestsAScene = 4,
        Stories = 11,
        SignInDays = 7;

    /// <summary>
    /// Anchored at both ends, so nothing may stand around the date. It tests the shape alone: month
    /// and day take one or two digits, and both 2024年3月5日 and 2024年03月05日 match.
    /// </summary>
    static readonly Regex storyDate = new(@"^\d{4}年\d{1,2}月\d{1,2}日$");

    static IEnumerable<Fault> Guests(CheckedContent content)
    {
        if (content.Guests is not { } guests)
            yield break;
        // Filled by the loop over the restaurants and read by the talk and story checks after it.
        // Those must stay below the loop, or they would judge by an incomplete set.
        var ids = new HashSet<int>();
        foreach (var sceneId in SceneIds)
        {
            // A restaurant without an entry gives an empty list, and so a fault about 0 guests.
            var list = guests.GetValueOrDefault(sceneId) ?? [];
            if (list.Count != GuestsAScene)
                yield return new(
                    File(ResConfigPathConfig.GUEST_INFO),
                    $"restaurant {sceneId} has {list.Count} guests, not {GuestsAScene}"
                );
            foreach (var (index, guest) in list.Index())
            {
                var place = Place(ResConfigPathConfig.GUEST_INFO, sceneId, index);
                if (!ids.Add(guest.id))
                    yield return new(place, $"id {guest.id} is taken by another guest");
                if (guest.sceneId != sceneId)
                    yield return new(place, $"is listed under restaurant {sceneId} but says {guest.sceneId}");
            }
        }
        // The pattern fails both for a guest with no talk row and for one whose list is empty. The
        // fault names the table and not a row, since there may be no row to point at.
        if (content.Talks is { } talks)
            foreach (
                var id in ids.Where(id =>
                    talks.Find(talk => talk.guestId == id) is not { randomTalkConfigList.Count: > 0 }
                )
            )
                yield return new(File(ResConfigPathConfig.GUEST_TALK_CONTENT), $"guest {id} has nothing to talk about");
        // Guests who like a story and guests who comment on it are checked as one sequence, so an
        // unknown guest who does both is reported twice.
        foreach (var (index, story) in (content.Stories ?? []).Index())
        foreach (var guest in story.likeGuestIdList.Concat(story.guestCommentList.Select(comment => comment.guestId)))
            if (!ids.Contains(guest))
                yield return new(Place(ResConfigPathConfig.STORY, index), $"names guest {guest}, who does not exist");
    }

    /// <summary>
    /// The spreads run all four iterators to the end before this returns, unlike the checks
    /// themselves, which work only as they are enumerated.
    /// </summary>
    static IEnumerable<Fault> Features(CheckedContent content) =>
        [.. Story(content), .. SignIn(content), .. Explore(content.Explore), .. Praise(content.Praise)];

    static IEnumerable<Fault> Story(CheckedContent content)
    {
        const string table = ResConfigPathConfig.STORY;
        if (content.Stories is not { } stories)
            yield break;
        if (stories.Count != Stories)
            yield return new(File(table), $"has {stories.Count} stories, not {Stories}");
        foreach (var (index, story) in stories.Index())
        {
            var place = Place(table, index);
            // A story with no condition at all fails the pattern too. The range starts at 2
            // because the first restaurant is open from the start and so is never unlocked.
            if (
                story.unlockConditionConfig
                is not {
                    key: StoryUnlockConditionKeyEnum.UNLOCK_SCENE,
                    id: >= 2 and <= StoreSceneModuleConfig.SCENE_MAX_COUNT
                }
            )
                yield return new(place, "must be released by unlocking a restaurant from 2 to 12");
            // The story's own date and those of its comments share one fault, so a story with
            // several bad dates is reported once.
            if (
                !storyDate.IsMatch(story.datetime)
                || story.guestCommentList.Any(comment => !storyDate.IsMatch(comment.datetime))
            )
                yield return new(place, "dates are written like 2024年3月5日");
        }
    }

    static IEnumerable<Fault> SignIn(CheckedContent content)
    {
        const string table = ResConfigPathConfig.SIGN_IN_REWARD;
        if (content.SignIn is not { } days)
            yield break;
        if (days.Count != SignInDays)
            yield return new(File(table), $"has {days.Count} days, not {SignInDays}");
        foreach (var (index, day) in days.Index())
            if (!Grants(day.reward))
                yield return new(Place(table, index), "gives nothing");
    }

    /// <summary>
    /// Follows bags within bags: a bag gives something only if it holds at least one item and each
    /// item inside gives something. A bag of coins and an empty bag therefore fails. The count is
    /// tested because TrueForAll is true for an empty list.
    /// </summary>
    static bool Grants(ItemConfig item) =>
        item.type == ItemTypeEnum.BAG
            ? item.itemList is { Count: > 0 } inside && inside.TrueForAll(Grants)
            : Pays(item);

    static IEnumerable<Fault> Explore(ExploreConfig? explore)
    {
        if (explore == null)
            yield break;
        var place = File(ResConfigPathConfig.EXPLORE);
        // Each list travels with its field name so that the fault can say which one is empty. Only
        // emptiness is tested here, not the values or whether a list matches its weights in
        // length.
        List<(string Name, List<int> List)> lists =
        [
            (nameof(explore.exploreNeedOnlineTimeMsList), explore.exploreNeedOnlineTimeMsList),
            (nameof(explore.reviveIncreaseFailPercentList), explore.reviveIncreaseFailPercentList),
            (nameof(explore.coinProfitSecondList), explore.coinProfitSecondList),
            (nameof(explore.coinProfitSecondRandomWeightList), explore.coinProfitSecondRandomWeightList),
            (nameof(explore.diamondNumList), explore.diamondNumList),
            (nameof(explore.diamondRandomWeightList), explore.diamondRandomWeightList),
        ];
        foreach (var (name, list) in lists.Where(list => list.List.Count == 0))
            yield return new(place, $"{name} is empty");
        // Each inner list is one round's weights in the order coins, diamonds, dish. A single
        // weight may be zero as long as the sum is positive: 70, 30, 0 passes, while 0, 0, 0
        // leaves nothing to draw.
        if (
            explore.rewardRandomPercentList.Count == 0
            || explore.rewardRandomPercentList.Exists(weights => weights.Count != 3 || weights.Sum() <= 0)
        )
            yield return new(
                place,
                "rewardRandomPercentList needs weights of coins, diamonds and a dish for every round"
            );
        foreach (
            var fault in Excluded(
                place,
                "excludeDishRewardRandomPercentList",
                explore.excludeDishRewardRandomPercentList
            )
        )
            yield return fault;
        // There must be at least one round, and the minimum for a certain success may equal the
        // default but not exceed it.
        if (explore.totalRoundNum < 1 || explore.minMustSuccessRoundNum > explore.defaultMustSuccessRoundNum)
            yield return new(place, "the rounds do not add up");
    }

    static IEnumerable<Fault> Praise(PraiseConfig? praise)
    {
        if (praise == null)
            yield break;
        var place = File(ResConfigPathConfig.PRAISE);
        if (praise.needPraiseCountList.Count == 0 || praise.needPraiseCountList.Exists(count => count < 1))
            yield return new(place, "needPraiseCountList needs a count above zero for every box");
        if (praise.diamondNumberList.Count == 0)
            yield return new(place, "diamondNumberList is empty");
        // Praise has a single set of weights where exploration has a list of them, so it is
        // wrapped in a list of one to go through the same check.
        foreach (
            var fault in Excluded(
                place,
                "excludeFeatureDishRewardPercentList",
                [praise.excludeFeatureDishRewardPercentList]
            )
        )
            yield return fault;
        if (praise.boxRewardCount < 1 || praise.maxOpenBoxCountDaily < 1)
            yield return new(place, "a box must hold something and open at least once a day");
    }

    // Used when no feature dish can be won, so the dish's weight must be nothing.
    static IEnumerable<Fault> Excluded(string place, string name, List<List<int>> triples)
    {
        // The count is tested before the third weight is read, so a short list is reported and
        // does not throw. 60, 40, 0 passes; 60, 30, 10 fails on the dish's weight and 0, 0, 0 on
        // the sum.
        if (
            triples.Count == 0
            || triples.Exists(weights => weights.Count != 3 || weights[2] != 0 || weights.Sum() <= 0)
        )
            yield return new(place, $"{name} needs weights of coins, diamonds and 0 for the dish");
    }

    /// <summary>Explore and praise draw a dish by the star a category has reached, from 0 to the highest.</summary>
    static IEnumerable<Fault> DishWeights(CheckedContent content)
    {
        // One more than the highest star, because star 0 needs a weight too: if the best dish ends
        // at star 5, 6 weights are needed. DefaultIfEmpty keeps Max from throwing when there are
        // no dishes, and then one weight is asked for.
        var stars = (content.FeatureDishes ?? []).Select(dish => dish.GetMaxStar()).DefaultIfEmpty(0).Max() + 1;
        (string Table, List<int>? Weights)[] lists =
        [
            (ResConfigPathConfig.EXPLORE, content.Explore?.randomDishWeightList),
            (ResConfigPathConfig.PRAISE, content.Praise?.randomDishWeightList),
        ];
        // Null weights mean the table itself is missing, which is passed over. Entries beyond the
        // needed stars are allowed and their values are not looked at.
        foreach (var (table, weights) in lists)
            if (weights != null && (weights.Count < stars || weights.Take(stars).Any(weight => weight <= 0)))
                yield return new(
                    File(table),
                    $"randomDishWeightList needs a weight above zero for each of the {stars} stars"
                );
    }
}
