/*
 * Builds the node tree of the story window in code and hands its parts to the component's fields.
 * Build makes the bar, the scrolling page and two floors, and gives Row to the window as
 * itemTemplate, so rows are made only when StoryWindow.Init asks for them. Row does the same for
 * one post and its StoryListItem. The components look nothing up by node name: a part left out of
 * the assignments stays null and their null checks silently skip it.
 */
namespace Ruzo.Scene.Window;

public static class StoryWindowTemplate
{
    const float PAGE_WIDTH = 690;
    const float DATE_WIDTH = 128;
    /// <summary>
    /// 690 - 128 - 10 = 552, where 10 is the gap between date and card in Row. A change to that gap
    /// has to be made here too, or the post no longer fills the page width.
    /// </summary>
    const float CARD_WIDTH = PAGE_WIDTH - DATE_WIDTH - 10;
    const float CARD_HEIGHT = 176;
    const float THUMBNAIL = 148;
    static readonly Color PALE_WOOD = Color.Rgb(0xb07a52);

    public static Node Build()
    {
        var window = new StoryWindow();
        // The handler is empty because StoryWindow.AddEvent listens to this button and closes the
        // window.
        var close = Kit.CloseButton(() => { }).Docked(Side.Right, -24, 0);
        var topBar = Ui.Group("TopBar", Kit.Ribbon("story_friend_circle", Kit.GREEN, 440), close)
            .Sized(750, 120)
            .Docked(Side.Top, 0, -20);
        // Empty for now; StoryWindow.AddRow puts the posts in, and Init lays the list out
        // afterwards.
        var list = Ui.Column(20).Named("List").Fixed(width: PAGE_WIDTH).SharingSizes();
        var more = Ui.Row(
                10,
                Ui.Image(Kit.IconPicture("story"), 44, 44),
                Kit.Localised(Kit.Label(Kit.Text("story_more_coming"), 26, 560, 40), "story_more_coming")
                    .Tinted(PALE_WOOD)
            )
            .Named("MoreStoryTips");
        // The last child of the page, so it scrolls with the feed and comes after the last post.
        // The other floor is docked to the window, outside the scroll. ChooseBottomBackground
        // shows one of the two through their alpha.
        var flexBottom = BottomBackground("flexBottomBgImg", PAGE_WIDTH);
        var header = Header();
        var page = Ui.Column(18, header, list, more, flexBottom)
            .Named("Page")
            .Padded(new Padding(0, 8, 0, 24))
            .Fixed(width: PAGE_WIDTH);
        var scroll = Ui.Scroll(PAGE_WIDTH, 1170, page).Clipping().Named("ScrollView").Docked(Side.Top, 0, -140);
        var staticBottom = BottomBackground("staticBottomBgImg", 734).Docked(Side.Bottom, 0, 8);
        (window.closeBtn, window.topBar, window.pageLayout, window.headerBlock) = (close, topBar, page, header);
        (window.list, window.moreStoryTips, window.itemTemplate) = (list, more, Row);
        (window.staticBottomBgImg, window.flexBottomBgImg) = (staticBottom, flexBottom);
        return new Node(nameof(StoryWindow))
            .Stretch()
            .Having(window)
            .With(Kit.Mask().Faded(0.92f), Kit.Panel().Stretch(8), staticBottom, scroll, topBar);
    }

    /// <summary>The owner's banner: the first grill under lanterns, the owner's face and name.</summary>
    static Node Header() =>
        Ui.Group(
                "Header",
                Ui.Image("texture/window/story/cover", PAGE_WIDTH, 300).Named("Cover"),
                Ui.Group(
                        "Boss",
                        Ui.Image("texture/ui/round_cream", 132, 132),
                        Ui.Image(TextureMgr.instance.GetStoryBossAvatarSprite()).Sized(118, 118)
                    )
                    .Sized(132, 132)
                    .Docked(Side.BottomRight, -24, -44),
                Kit.Localised(Kit.Amount(Kit.Text("story_boss_name"), 34, 300), "story_boss_name")
                    .TextAligned(HorizontalAlign.Right)
                    .Docked(Side.BottomRight, -168, 14)
            )
            .Sized(PAGE_WIDTH, 340);

    /// <summary>A wooden floor with a few sprigs, which the feed stands on.</summary>
    static Node BottomBackground(string name, float width) =>
        Ui.Image("texture/window/story/floor", width, 96).Named(name);

    /// <summary>
    /// Called through itemTemplate once per post, so each row has its own nodes and component. Both
    /// layouts are built every time, and SetData later activates the one that suits the post's
    /// type.
    /// </summary>
    static StoryListItem Row()
    {
        var item = new StoryListItem();
        // Only the key is bound here; the text is empty until SetData passes the year in.
        var year = Kit.Localised(Kit.Amount("", 30, 180), "story_date_year").Named("yearText");
        var yearView = Ui.Group(
                "YearView",
                Ui.Image("texture/ui/pill", 200, 52).Tinted(Kit.WOOD).Docked(Side.Left, 0, 0),
                year.Docked(Side.Left, 10, 0)
            )
            .Sized(PAGE_WIDTH, 56);
        var day = Kit.Label("", 58, 76, 64).Named("dayText").TextAligned(HorizontalAlign.Left);
        var month = Kit.Localised(Kit.Label("", 24, 118, 30), "story_date_month")
            .Named("monthText")
            .TextAligned(HorizontalAlign.Left)
            .Tinted(PALE_WOOD);
        // The month stands over its day, as every language of the game reads a date month first ("June 21", "6月21日"),
        // and the day hangs from it; lower in English, whose months are words.
        var date = Ui.Group(
                "Date",
                month
                    .Docked(Side.TopLeft, 6, StoryListItem.MONTH_Y)
                    .With(day.Anchored(Side.BottomLeft, -2, 6).Pivoted(Side.TopLeft))
            )
            .Sized(DATE_WIDTH, CARD_HEIGHT);
        var thumbnail = Ui.Image(picture: null).Sized(THUMBNAIL, THUMBNAIL).Named("storyPictureImg");
        // A plain label without a LocalizationText: ShowPictureText writes the cut text into it
        // and does so again when the language changes. Its box is 552 - 148 - 56 = 348 wide and
        // 176 - 36 = 140 high, and a change of size changes where the text is cut.
        var pictureText = Kit.Label("", 28, CARD_WIDTH - THUMBNAIL - 56, CARD_HEIGHT - 36)
            .TextAligned(HorizontalAlign.Left, VerticalAlign.Top)
            .Named("pictureAndTextContentText");
        // The inset is 148 + 10 = 158 wide and spans 12 to 170 from the left; the thumbnail spans
        // 17 to 165, which leaves a rim of 5 on both sides. The text ends 22 from the right and so
        // starts at 552 - 22 - 348 = 182, clear of the inset.
        var pictureView = Ui.Group(
                "PictureView",
                Ui.Image("texture/ui/card", CARD_WIDTH, CARD_HEIGHT),
                Ui.Image("texture/ui/inset", THUMBNAIL + 10, THUMBNAIL + 10).Docked(Side.Left, 12, 0),
                thumbnail.Docked(Side.Left, 17, 0),
                pictureText.Docked(Side.Right, -22, 0)
            )
            .Sized(CARD_WIDTH, CARD_HEIGHT)
            .Named("pictureAndTextBtn");
        // Carries its own LocalizationText, because SetData gives this label a key and not a
        // finished string.
        var pureText = Kit.Label("", 28, CARD_WIDTH - 48, CARD_HEIGHT - 36)
            .TextAligned(HorizontalAlign.Left, VerticalAlign.Top)
            .Having(new LocalizationText())
            .Named("pureTextContentText");
        // One node serves as both the view and its button, so hiding the view also takes its
        // button away. The picture view is used in the same way.
        var pureView = Ui.Group("PureTextView", Ui.Image("texture/ui/card", CARD_WIDTH, CARD_HEIGHT), pureText)
            .Sized(CARD_WIDTH, CARD_HEIGHT)
            .Named("pureTextBtn")
            .Hidden();
        // Larger than the card, 622 by 266 against 552 by 176, so that the glow shows around its
        // edge. It stays at alpha 0 until PlayNewUnlockAnim fades it in for a new post.
        var light = Ui.Image("texture/ui/glow", CARD_WIDTH + 70, CARD_HEIGHT + 90)
            .Tinted(Kit.GOLD_TEXT)
            .Named("unlockLightImage")
            .Faded(0);
        // Not hidden here: PlayNewUnlockAnim switches it on or off for each row.
        var badge = Kit.Localised(Kit.Badge(""), "story_new").Named("NewBadge").Floating().Docked(Side.TopRight, 6, 22);
        var card = Ui.Group("Card", light, pictureView, pureView, badge).Sized(CARD_WIDTH, CARD_HEIGHT);
        var node = Ui.Column(6, yearView, Ui.Row(10, date, card).Named("Post"))
            .Named("StoryListItem")
            .Fixed(width: PAGE_WIDTH)
            .Having(item);
        (item.yearView, item.yearText, item.monthText, item.dayText) = (
            yearView,
            year.Get<LocalizationText>(),
            month.Get<LocalizationText>(),
            day.Get<Label>()
        );
        (item.pureTextView, item.pureTextContentText, item.pureTextBtn) = (
            pureView,
            pureText.Get<LocalizationText>(),
            pureView
        );
        (item.pictureView, item.storyPictureImg, item.pictureAndTextContentText, item.pictureAndTextBtn) = (
            pictureView,
            thumbnail.Get<Image>(),
            pictureText.Get<Label>(),
            pictureView
        );
        (item.unlockLightImage, item.newBadge) = (light, badge);
        // The component is returned and not the node, as the window keeps the rows as
        // StoryListItem to call SetData and the animations on them.
        return item;
    }
}
