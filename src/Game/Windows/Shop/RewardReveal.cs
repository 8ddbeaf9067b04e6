using Ruzo.Scene.Window.RewardBox;

namespace Ruzo.Scene.Window;

/// <summary>
/// How the purchase result and the exploration payout bring in their rewards: under a dim and a light, with a title
/// that pops, one item at a time; or the rest at once on a tap, where a feature dish with a story to tell still holds
/// the items after it until the story is told.
/// </summary>
public static class RewardReveal
{
    const float TITLE_DELAY = 0.28f;

    /// <summary>
    /// Builds an item for each reward into the layout, in order, in place of those shown before; a window that has
    /// credited the rewards already gives the dishes as they were before.
    /// </summary>
    public static void Fill(
        List<VipRewarItem> shown,
        List<ItemConfig> rewards,
        Node? layout,
        Func<VipRewarItem>? template,
        IReadOnlyDictionary<int, FeatureDishData?>? dishesBefore = null
    )
    {
        shown.Clear();
        if (layout == null || template == null)
            return;
        foreach (var config in rewards)
        {
            var item = template();
            layout.AddChild(item);
            item.Init(config, dishesBefore?.GetValueOrDefault(config.id));
            shown.Add(item);
        }
    }

    public static void Opening(Node owner, Node? bgMask, Node? bgLight, Node? titleText)
    {
        if (bgMask != null)
        {
            bgMask.Alpha = 0;
            bgMask.FadeTo(RewardLook.MASK_ALPHA, 0.25f, Ease.InOutQuad);
        }
        RewardLook.LightUp(bgLight);
        if (titleText == null)
            return;
        titleText.Scale = Vector2.Zero;
        owner.After(
            TITLE_DELAY,
            () =>
                titleText
                    .ScaleTo(1.6f, 0.23f, Ease.InOutQuad)
                    .OnComplete(() => titleText.ScaleTo(1, 0.1f, Ease.InCubic))
        );
    }

    public static void TitleStar(Node? titleStar)
    {
        if (titleStar == null)
            return;
        titleStar.Active = true;
        RewardLook.Burst(titleStar.Find("TitleSparkles"));
    }

    /// <summary>
    /// Each item enters once the one before has, and no sooner than the interval after it began; the end comes with
    /// the last entry, or at once when there is nothing to show.
    /// </summary>
    public static async Routine OneByOne(
        IReadOnlyList<VipRewarItem> items,
        float pollTime,
        float interval,
        Action end,
        Action? beforeEach = null
    )
    {
        for (var i = 0; i < items.Count; i++)
        {
            var last = i == items.Count - 1;
            var done = false;
            beforeEach?.Invoke();
            items[i]
                .ShowAni(() =>
                {
                    done = true;
                    if (last)
                        end();
                });
            var waited = 0f;
            while (!done)
            {
                await Wait.Seconds(pollTime);
                waited += pollTime;
            }
            if (waited < interval)
                await Wait.Seconds(interval - waited);
        }
        if (items.Count == 0)
            end();
    }

    /// <summary>The items from the index on, at once, up to a feature dish that has yet to tell its story.</summary>
    public static void AllFrom(IReadOnlyList<VipRewarItem> items, int index, Action end)
    {
        for (var i = index; i < items.Count; i++)
        {
            var item = items[i];
            item.Node.Active = true;
            if (item.CheckDoFeatureDishAni() && item.showState == RewardShowStateEnum.PREPARE)
            {
                var next = i + 1;
                item.ShowAni(() => AllFrom(items, next, end));
                return;
            }
            item.ShowAni(null);
        }
        end();
    }
}
