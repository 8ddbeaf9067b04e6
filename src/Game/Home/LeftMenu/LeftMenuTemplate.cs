namespace Ruzo.Scene.Home;

/// <summary>The feature buttons down the left edge, under the top bar: round cells with a picture and a name.</summary>
public static class LeftMenuTemplate
{
    const float CELL = 104;
    const float ICON = 58;
    const float ICON_Y = 18;
    const float NAME_BOTTOM = 4;

    /// <summary>Two lines of the smallest letters fit, so a long name takes two before it shrinks far.</summary>
    const float NAME_HEIGHT = 48;

    const float NAME_LINE_SPACING = 1.05f;

    /// <summary>Kept clear above a picture pushed up by a long name, and between it and the name's letters.</summary>
    const float PICTURE_MARGIN = 3;

    /// <summary>From the screen's left edge, so that the buttons end where the open floor begins.</summary>
    const float MARGIN = (RestaurantLayout.OpenLeft + RestaurantLayout.ViewHalfWidth) * Stage.PixelsPerUnit - CELL;

    // Seven buttons at most are shown (the shop or the bank, never both); with the exploration time on the rim of the
    // last, they end above where the dish buttons' price rises fade, which they must not cover.
    const float GAP = 4;
    const float TOP = 232;

    /// <summary>How far the exploration time hangs below its button.</summary>
    const float TIME_DROP = -18;

    public static Node Build()
    {
        var menu = new LeftMenuButtonCollection();
        var list = menu.buttonList;
        list[LeftMenuButtonCollection.TASK] = Button("menu_task", "check", out _)
            .With(menu.taskAchievementRedDotImage = Dot());
        list[LeftMenuButtonCollection.SIGN_IN] = Button("menu_sign_in", "sign_in", out _);
        list[LeftMenuButtonCollection.LUCKY_BAG] = Button("menu_lucky_bag", "lucky_bag", out _);
        list[LeftMenuButtonCollection.BANK] = Button("menu_bank", "coin", out _);
        list[LeftMenuButtonCollection.SHOP] = Button("menu_shop", "shop", out _);
        list[LeftMenuButtonCollection.FEATURE_DISH] = Button("menu_feature_dish", "feature_dish", out menu.featureImg)
            .With(menu.featureDishRedDotImage = Dot(), menu.featureLockImg = Lock());
        list[LeftMenuButtonCollection.STORY] = Button("menu_story", "story", out menu.storyImg)
            .With(menu.storyRedDotImage = Dot(), menu.storyLockImg = Lock());
        menu.exploreTime = Kit.Amount("", 24, CELL).Named("ExploreTime").Floating().Docked(Side.Bottom, 0, TIME_DROP);
        list[LeftMenuButtonCollection.EXPLORE] = Button("menu_explore", "explore", out menu.exploreImg)
            .With(menu.exploreRedDotImage = Dot(), menu.exploreLockImg = Lock(), menu.exploreTime);
        int[] order =
        [
            LeftMenuButtonCollection.TASK,
            LeftMenuButtonCollection.SIGN_IN,
            LeftMenuButtonCollection.LUCKY_BAG,
            LeftMenuButtonCollection.BANK,
            LeftMenuButtonCollection.SHOP,
            LeftMenuButtonCollection.FEATURE_DISH,
            LeftMenuButtonCollection.STORY,
            LeftMenuButtonCollection.EXPLORE,
        ];
        return Ui.Column(GAP, [.. order.Select(index => list[index]!)])
            .Named("LeftMenu")
            .SharingSizes()
            .Docked(Side.TopLeft, MARGIN, -TOP)
            .Having(menu);
    }

    /// <summary>
    /// A cell with its picture and its name under it. A name too long for one line takes a second, closer set, and the
    /// picture moves up out of its way.
    /// </summary>
    static Node Button(string key, string icon, out Node picture)
    {
        var cell = Kit.ItemCell(icon, "", CELL).Named(key);
        picture = cell.Find("Icon")!.Sized(ICON, ICON).At(0, ICON_Y);
        var name = Kit.Localised(cell.Find("Amount")!, key)
            .Sized(CELL - 4, NAME_HEIGHT)
            .Docked(Side.Bottom, 0, NAME_BOTTOM)
            .TextAligned(HorizontalAlign.Center, VerticalAlign.Bottom)
            .Tune<Label>(label => (label.SingleLine, label.LineSpacing) = (false, NAME_LINE_SPACING));
        return cell.Having(
            new LeftMenuCell
            {
                picture = picture,
                name = name.Require<Label>(),
                pictureSize = ICON,
                pictureY = ICON_Y,
                margin = PICTURE_MARGIN,
            }
        );
    }

    static Node Dot() => Kit.RedDot().Floating().Docked(Side.TopRight, -2, -2);

    static Node Lock() =>
        Ui.Image(Kit.IconPicture("lock"), 40, 40).Named("Lock").Floating().Docked(Side.BottomRight, -4, 26);
}
