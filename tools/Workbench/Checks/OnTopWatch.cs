namespace Tarnoly.Workbench;

/// <summary>
/// Looks at the home screen as a player sees it at one moment: at most one coaching finger, on something that takes a
/// tap, on what the words on show name and never over those words; no tip, finger or call of a restaurant that is not
/// in front; and no window half showing under a reward that stands alone.
/// </summary>
public static class OnTopWatch
{
    /// <summary>In screen pixels: a hand may graze the rounding of a bubble, not its words.</summary>
    const float Graze = 4;

    /// <summary>What the words of each head tip name: the thing their finger must stand on.</summary>
    static readonly Dictionary<string, Func<StoreSceneFacade, Node?>> NamedByTips = new()
    {
        ["waiter_tips_waiter_level"] = _ => BottomUpgradeBottomCollection.instance?.waiter.Node,
        ["waiter_tips_chef_level"] = _ => BottomUpgradeBottomCollection.instance?.chef.Node,
        ["waiter_tips_guest_level"] = _ => BottomUpgradeBottomCollection.instance?.guest.Node,
        ["waiter_tips_chef_speed"] = front => front.kitchenMgr?.mouseDownAddSpeedMask.Node,
        ["waiter_tips_line_up"] = front => front.guestLineUpMgr?.queueClickMask.Node,
    };

    /// <summary>The waiter's action tip names a guest's order bubble, whichever guest it is.</summary>
    const string OrderTip = "waiter_tips_guest_order";

    public static IEnumerable<string> Faults(HeadlessHost game)
    {
        if (GameTutorial.instance is not { } overlay || HomeCtrl.instance?.curFacade is not { } front)
            return [];
        var shown = ShownFingers(game, overlay).ToList();
        return
        [
            .. Many(shown),
            .. shown.SelectMany(finger => Aim(overlay, front, finger)),
            .. shown.SelectMany(OverBars),
            .. shown.SelectMany(OverLabels),
            .. Words(front, shown),
            .. Away(front),
            .. UnderRewards(),
            .. TextsOverTexts(game),
            .. WordlessPanel(),
            .. CoachOverMenu(),
        ];
    }

    /// <summary>
    /// No two texts of the home screen are drawn over each other, wherever they stand: on the bars, the floor, the
    /// head tips' panel or the tutorial's overlay. Under a window the home screen is not in front, and the window's own
    /// texts are the window checks' to read.
    /// </summary>
    static IEnumerable<string> TextsOverTexts(HeadlessHost game)
    {
        if (HomeFront.WindowInFront)
            yield break;
        var screen = new Area(Vector2.Zero, Stage.Size);
        var windows = WindowLayers().ToList();
        var texts = game
            .Stage.Root.GetAllInChildren<Label>()
            .Where(label =>
                label.Node.ActiveInTree
                && Sight.ShowsPart(label.Node)
                && Camera.Seeing(label.Node.EffectiveLayer) != null
                && !windows.Any(label.Node.IsWithin)
                // The developers' overlay is no part of what a player sees.
                && label.Node.GetInParents<CheatButton>() == null
            )
            .Select(label =>
                (
                    label.Node,
                    Letters: label.LetterArea is { } letters ? ScreenGeometry.ScreenArea(letters, label.Node) : default
                )
            )
            .Where(text => text.Letters != default && text.Letters.Overlaps(screen))
            .ToList();
        for (var i = 0; i < texts.Count; i++)
        for (var j = i + 1; j < texts.Count; j++)
        {
            var both = texts[i].Letters.Intersect(texts[j].Letters).Size;
            if (both.X > Graze && both.Y > Graze)
                yield return $"the texts of {texts[i].Node.Path} and {texts[j].Node.Path} are drawn over each other";
        }
    }

    /// <summary>The head tips' bubble never stands on the screen without its words.</summary>
    static IEnumerable<string> WordlessPanel()
    {
        if (WaiterTips.instance is not { } tips)
            yield break;
        var screen = new Area(Vector2.Zero, Stage.Size);
        foreach (var bubble in new[] { tips.bg, tips.adBg }.OfType<Node>())
        {
            if (!bubble.ActiveInTree || !ScreenGeometry.ScreenArea(bubble).Overlaps(screen))
                continue;
            var area = ScreenGeometry.ScreenArea(bubble);
            var words = tips
                .Node.GetAllInChildren<Label>()
                .Any(label =>
                    label.Node.ActiveInTree
                    && Sight.ShowsPart(label.Node)
                    && label.LetterArea is { } letters
                    && ScreenGeometry.ScreenArea(letters, label.Node).Overlaps(area)
                );
            if (!words)
                yield return $"the head tips' {bubble.Name} stands on the screen with no words";
        }
    }

    /// <summary>The head tips' coach leaves the left menu's buttons in sight.</summary>
    static IEnumerable<string> CoachOverMenu()
    {
        if (
            WaiterTips.instance is not { head.ActiveInTree: true } tips
            || LeftMenuButtonCollection.instance is not { } menu
        )
            yield break;
        var face = ScreenGeometry.ScreenArea(tips.head);
        foreach (var button in menu.buttonList.OfType<Node>().Where(button => button.ActiveInTree))
        {
            var both = face.Intersect(ScreenGeometry.ScreenArea(button)).Size;
            if (both.X > Graze && both.Y > Graze)
                yield return $"the head tips' coach lies over the menu's {button.Name}";
        }
    }

    /// <summary>The fingers on the screen and not under a window of their own.</summary>
    static IEnumerable<(TutorialFinger Finger, Vector2 Tip, Node? Target)> ShownFingers(
        HeadlessHost game,
        GameTutorial overlay
    )
    {
        var windows = WindowLayers().ToList();
        foreach (var finger in game.Stage.Root.GetAllInChildren<TutorialFinger>().Where(f => f.Node.ActiveInTree))
        {
            var tip = ScreenGeometry.ScreenPoint(finger.Node.WorldPosition, finger.Node);
            var target = game.TargetAt(tip);
            var covered = windows.Any(layer => target?.IsWithin(layer) == true && !finger.Node.IsWithin(layer));
            if (!covered)
                yield return (finger, tip, target);
        }
    }

    static IEnumerable<Node> WindowLayers() =>
        WindowMgr.instance is { } windows ? [windows.layer1, windows.layer2] : [];

    static IEnumerable<string> Many(List<(TutorialFinger Finger, Vector2 Tip, Node? Target)> shown)
    {
        if (shown.Count > 1)
            yield return $"{shown.Count} fingers at once: {string.Join(", ", shown.Select(f => f.Finger.Node.Name))}";
    }

    /// <summary>A finger stands on a thing that takes a tap, in the restaurant in front or on the bars.</summary>
    static IEnumerable<string> Aim(
        GameTutorial overlay,
        StoreSceneFacade front,
        (TutorialFinger Finger, Vector2 Tip, Node? Target) shown
    )
    {
        var (finger, tip, target) = shown;
        var name = finger.Node.Name;
        if (target == null || !TakesTap(target))
        {
            yield return $"the {name} at {tip} points at {target?.Path ?? "nothing"}, which takes no tap";
            yield break;
        }
        if (target.IsWithin(overlay.gameTutorialMaskLayer) || target.IsWithin(overlay.clickEveryWhereLayer))
            yield return $"the {name} at {tip} points at the lesson's dark mask";
        if (target.GetInParents<StoreSceneFacade>() is { } scene && scene != front)
            yield return $"the {name} points into restaurant {scene.GetSceneId()} while {front.GetSceneId()} is in front";
        if (finger.turn == FingerTurn.Hint && front.GetSceneId() != 1)
            yield return $"the {name} shows a purchase of the first restaurant over restaurant {front.GetSceneId()}";
    }

    /// <summary>Of its hand, this much may lie over a bar before the finger seems to point at a button there.</summary>
    const float OverBarShare = 0.25f;

    /// <summary>A finger on a thing of the restaurant keeps its hand off the bars and the menu around it.</summary>
    static IEnumerable<string> OverBars((TutorialFinger Finger, Vector2 Tip, Node? Target) shown)
    {
        if (shown.Target?.GetInParents<StoreSceneFacade>() == null)
            yield break;
        var hand = ScreenGeometry.ScreenArea(shown.Finger.handImage);
        Node?[] bars =
        [
            TopUserBar.instance?.Node,
            DishUpgradeButtonCollection.instance?.Node,
            BottomUpgradeBottomCollection.instance?.Node,
            .. LeftMenuButtonCollection.instance?.buttonList ?? [],
        ];
        foreach (var bar in bars.OfType<Node>().Where(bar => bar.ActiveInTree))
        {
            var area = ScreenGeometry.ScreenArea(bar);
            if (!hand.Overlaps(area))
                continue;
            var both = hand.Intersect(area).Size;
            if (both.X * both.Y > OverBarShare * hand.Size.X * hand.Size.Y)
                yield return $"the hand of the {shown.Finger.Node.Name} on {shown.Target.Name} lies over {bar.Name}";
        }
    }

    /// <summary>Of a label's letters, this much may lie under a hand before the label no longer reads.</summary>
    const float OverLabelShare = 0.15f;

    /// <summary>
    /// A hand leaves the labels and prices of the bars and the words of what it points at readable, wherever another
    /// point of that thing for its tip, or another way to reach from there, would; and the words of what it points at
    /// wherever some way leaves those readable, even over other labels.
    /// </summary>
    static IEnumerable<string> OverLabels((TutorialFinger Finger, Vector2 Tip, Node? Target) shown)
    {
        var labels = Letters(shown.Tip);
        var hand = ScreenGeometry.ScreenArea(shown.Finger.handImage);
        var covered = Unreadable(hand, labels).ToList();
        if (covered.Count == 0)
            yield break;
        var own = new List<Area>();
        TapTarget.At(shown.Tip).AddLetters(own);
        var words = WordsOnShow().Select(words => ScreenGeometry.ScreenArea(words.Words)).ToList();
        var screen = new Area(Vector2.Zero, Stage.Size);
        var ways = shown
            .Finger.HandWays()
            .Where(way =>
                screen.Contains(way.Hand.Min)
                && screen.Contains(way.Hand.Max)
                && !words.Any(area => ScreenGeometry.AreaOf(way.Hand, area) > 0)
            )
            .ToList();
        var ownCovered = covered.Where(own.Contains).ToList();
        var clear = ways.FirstOrDefault(way => !Unreadable(way.Hand, labels).Any());
        var (faulted, by, leaves) =
            clear.Hand != default ? (covered, clear, "every label")
            : ownCovered.Count > 0
                ? (ownCovered, ways.FirstOrDefault(way => !Unreadable(way.Hand, own).Any()), "its words")
            : (covered, default, "");
        if (by.Hand == default)
            yield break;
        foreach (var label in faulted)
            yield return $"the hand of the {shown.Finger.Node.Name} on {shown.Target?.Name} lies over the letters at "
                + $"{label}, where its tip at {by.Tip} reaching {by.Facing} leaves {leaves} readable";
    }

    /// <summary>
    /// The letters on show, read afresh: those of the bars, the menu and the buttons around while no window covers
    /// them, and those written on what a press at the tip lands on.
    /// </summary>
    static List<Area> Letters(Vector2 tip)
    {
        var letters = new List<Area>();
        if (!HomeFront.WindowInFront)
        {
            var parts = new List<Node>();
            HomeChrome.AddParts(parts);
            parts.ForEach(part => ScreenGeometry.AddLetters(part, letters));
        }
        TapTarget.At(tip).AddLetters(letters);
        return [.. letters.Distinct()];
    }

    static IEnumerable<Area> Unreadable(Area hand, List<Area> labels) =>
        labels.Where(label => ScreenGeometry.AreaOf(hand, label) > OverLabelShare * label.Size.X * label.Size.Y);

    static bool TakesTap(Node node)
    {
        for (var at = node; at != null; at = at.Parent)
            if (at.Get<Button>() != null || at.Get<ClickArea>() != null)
                return true;
        return false;
    }

    /// <summary>The words on show have their own finger, on what they name and off the words.</summary>
    static IEnumerable<string> Words(
        StoreSceneFacade front,
        List<(TutorialFinger Finger, Vector2 Tip, Node? Target)> shown
    )
    {
        foreach (var (words, key) in WordsOnShow())
        {
            var area = ScreenGeometry.ScreenArea(words);
            foreach (var (finger, _, _) in shown)
            {
                var hand = ScreenGeometry.ScreenArea(finger.handImage);
                var both = hand.Intersect(area).Size;
                if (hand.Overlaps(area) && both.X > Graze && both.Y > Graze)
                    yield return $"the {finger.Node.Name} lies over the words of \"{key}\"";
            }
            if (
                WaiterTips.instance is not { showFinish: true, isShowing: true } tips
                || words != tips.contentText?.Node
            )
                continue;
            foreach (var fault in Named(front, key, shown))
                yield return fault;
        }
    }

    static IEnumerable<string> Named(
        StoreSceneFacade front,
        string key,
        List<(TutorialFinger Finger, Vector2 Tip, Node? Target)> shown
    )
    {
        var on = shown.Select(f => f.Target).OfType<Node>().ToList();
        if (key == OrderTip)
        {
            if (shown.Count > 0 && !on.Any(target => target.GetInParents<DemandItem>() != null))
                yield return $"the words of \"{key}\" name an order bubble and the finger stands on {Paths(on)}";
            yield break;
        }
        if (!NamedByTips.TryGetValue(key, out var named) || named(front) is not { } thing)
            yield break;
        if (!on.Any(target => target.IsWithin(thing)))
            yield return $"the words of \"{key}\" name {thing.Name} and the finger stands on {Paths(on)}";
    }

    static string Paths(List<Node> targets) =>
        targets.Count == 0 ? "nothing" : string.Join(", ", targets.Select(target => target.Name));

    /// <summary>The words of the head tip and of the lesson's tip, with their keys, while they are on the screen.</summary>
    static IEnumerable<(Node Words, string Key)> WordsOnShow()
    {
        if (WaiterTips.instance is { showFinish: true, tipsGroup.ActiveInTree: true } tips)
        {
            if (tips.contentText is { Node.ActiveInTree: true } plain && tips.bg is { Active: true })
                yield return (plain.Node, plain.key);
            if (tips.contentAdText is { Node.ActiveInTree: true } ad && tips.adBg is { Active: true })
                yield return (ad.Node, ad.key);
        }
        if (GameTutorial.instance?.gameTutorialTips1 is { Node.ActiveInTree: true, isPending: false } tip)
            yield return (tip.tipsText.Node, tip.tipsLocalText.key);
    }

    /// <summary>A tip or a call speaks of one restaurant, and shows only while it stands in front.</summary>
    static IEnumerable<string> Away(StoreSceneFacade front)
    {
        var here = front.GetSceneId();
        if (
            WaiterTips.instance is { isShowing: true } tips
            && !WaiterHeadTipsEnumHelper.CheckIsAdTips(tips.tipType)
            && (tips.sceneId != here || !HomeFront.CameraStill)
        )
            yield return $"a tip about restaurant {tips.sceneId} shows over restaurant {here}";
        var king = SpecialGuestMgr.INSTANCE.curSceneId;
        if (HomeBigStomachKingBtn.instance?.bubble is { ActiveInTree: true } && king != here)
            yield return $"the king's call for restaurant {king} shows over restaurant {here}";
    }

    /// <summary>
    /// A reward that fills the screen is the only thing in sight: nothing of a window opened before it may show through
    /// its dim. Told by what it draws, a see-through dim over the whole screen, and not a dialog's, whose page it asks
    /// about may show around its panel.
    /// </summary>
    static IEnumerable<string> UnderRewards()
    {
        var windows = (WindowMgr.instance?.showingWindowList ?? []).Where(window => !window.isRemoved).ToList();
        var screen = new Area(Vector2.Zero, Stage.Size);
        var top = windows.FindLastIndex(window => DimsTheScreen(window, screen));
        foreach (var under in windows.Take(Math.Max(top, 0)))
        {
            if (Shown.Parts(under.Node).Any(part => ScreenGeometry.ScreenArea(part).Overlaps(screen)))
                yield return $"{under.GetType().Name} shows under {windows[top].GetType().Name}, which fills the screen";
        }
    }

    static bool DimsTheScreen(WindowBase window, Area screen) =>
        window
            .Node.GetAllInChildren<Box>()
            .Any(dim =>
                dim.IsLive
                && dim.Node.ActiveInTree
                && dim.Node.Get<DialogMask>() == null
                && Sight.CanBeSeen(dim.Node.EffectiveAlpha)
                && dim.Node.EffectiveAlpha * dim.Color.A < 1
                && ShotWalk.Within(screen, ScreenGeometry.ScreenArea(dim.Node))
            );
}
