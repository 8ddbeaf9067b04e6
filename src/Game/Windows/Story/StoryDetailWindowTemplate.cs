/*
 * Builds the story window's tree and connects it to a StoryDetailWindow. Build makes the frame,
 * title, scrolling page and click mask, while Post and Bottom each build a section and set the
 * window's fields for it. Likes and comments vary in number, so Bottom leaves their containers
 * empty and gives the window factories, which it calls while filling them. Comment serves both
 * sides of the conversation, mirrored by one flag.
 */
namespace Ruzo.Scene.Window;

public static class StoryDetailWindowTemplate
{
    const float PAGE_WIDTH = 690;
    const float BOSS_HEAD = 112;
    /// <summary>
    /// What the page leaves beside the head and the row's gap of 16: 690 - 112 - 16 = 562. The
    /// picture keeps a 3 to 2 shape, about 375 high.
    /// </summary>
    const float POST_WIDTH = PAGE_WIDTH - BOSS_HEAD - 16;
    const float PICTURE_HEIGHT = POST_WIDTH * 2 / 3;
    const float LIKE_HEAD = 58;
    const float COMMENT_HEAD = 78;
    const float BUBBLE_TEXT_WIDTH = 430;
    static readonly Color PALE_WOOD = Color.Rgb(0xb07a52);

    public static Node Build()
    {
        var window = new StoryDetailWindow();
        // The handler is empty because StoryDetailWindow.AddEvent attaches the real one to this
        // node.
        var close = Kit.CloseButton(() => { }).Docked(Side.Right, -24, 0);
        var topBar = Ui.Group("TopBar", Kit.Ribbon("story_friend_circle", Kit.GREEN, 440), close)
            .Sized(750, 120)
            .Docked(Side.Top, 0, -20);
        var title = Kit.Label("", 40, PAGE_WIDTH - 40, 56).Having(new LocalizationText()).Named("titleText");
        var titleGroup = Ui.Column(4, title, Ui.Image("texture/ui/divider", 420, 14)).Named("TitleGroup");
        var post = Post(window);
        var bottom = Bottom(window);
        var tips = Kit.Localised(Kit.Label(Kit.Text("story_detail_end"), 24, PAGE_WIDTH - 40, 36), "story_detail_end")
            .Tinted(PALE_WOOD)
            .Named("clickTipsText");
        var page = Ui.Column(22, titleGroup, post, bottom, tips)
            .Named("Page")
            .Padded(new Padding(0, 10, 0, 40))
            .Fixed(width: PAGE_WIDTH);
        var scroll = Ui.Scroll(PAGE_WIDTH, 1170, page).Clipping().Named("ScrollView").Docked(Side.Top, 0, -140);
        // Fully transparent but still blocking, so it catches a tap anywhere on the page during
        // the reveal.
        var mask = Ui.Box(Color.Rgb(0x000000)).Faded(0).Named("clickMaskBtn").Stretch().Blocking();
        (window.topBar, window.closeBtn, window.clickMaskBtn, window.titleGroup) = (topBar, close, mask, titleGroup);
        (window.titleText, window.pageLayout, window.clickTipsText) = (title.Get<LocalizationText>(), page, tips);
        // Later children lie over earlier ones: the click mask covers the scroll view, and the top
        // bar comes after it so the close button can still be pressed during the reveal.
        return new Node(nameof(StoryDetailWindow))
            .Stretch()
            .Having(window)
            .With(Kit.Mask().Faded(0.92f), Kit.Panel().Stretch(8), scroll, mask, topBar);
    }

    static Node Post(StoryDetailWindow window)
    {
        var head = Ui.Group(
                "bossHeadImage",
                Ui.Image("texture/ui/round_cream", BOSS_HEAD, BOSS_HEAD),
                Ui.Image(TextureMgr.instance.GetStoryBossAvatarSprite()).Sized(BOSS_HEAD - 12, BOSS_HEAD - 12)
            )
            .Sized(BOSS_HEAD, BOSS_HEAD);
        // The holder has a fixed size and stays active, so the text column keeps its place while
        // the head inside is switched off or popping.
        var headHolder = Ui.Group("BossHead", head).Sized(BOSS_HEAD, BOSS_HEAD);
        var name = Kit.Localised(Kit.Label(Kit.Text("story_boss_name"), 32, POST_WIDTH, 42), "story_boss_name")
            .TextAligned(HorizontalAlign.Left)
            .Tinted(Kit.WOOD)
            .Named("bossNameText");
        // The height of 0 is a start value: FitHeight lets the label grow with its text at the
        // fixed width.
        var content = Kit.Label("", 30, POST_WIDTH, 0)
            .Tune<Label>(label => label.FitHeight = true)
            .TextAligned(HorizontalAlign.Left, VerticalAlign.Top)
            .Having(new LocalizationText())
            .Named("storyContentText");
        var picture = Ui.Image(picture: null).Sized(POST_WIDTH, PICTURE_HEIGHT).Named("storyPictureImg");
        var right = Ui.Column(10, name, content, picture).Named("PostRight").TopLeft();
        var block = Ui.Row(16, headHolder, right).Named("PostBlock").TopLeft();
        (window.bossHeadImage, window.bossNameText, window.postBlock, window.postRightColumn) = (
            head,
            name,
            block,
            right
        );
        (window.storyContentText, window.storyPictureImg) = (content.Get<LocalizationText>(), picture.Get<Image>());
        return block;
    }

    static Node Bottom(StoryDetailWindow window)
    {
        // Nine heads fill a line: 9 * 58 + 8 * 8 = 586. The block has 690 - 40 = 650 inside its
        // padding, less 48 for the heart and 12 for the gap, which leaves 590.
        var heads = Ui.Grid(9, 8).Named("LikeHeadList").TopLeft();
        var likes = Ui.Row(12, Ui.Image(Kit.IconPicture("heart"), 48, 48), heads).Named("LikeBlock").TopLeft();
        var separator = Ui.Image("texture/ui/divider", PAGE_WIDTH - 60, 14).Named("LikeSeparator");
        var comments = Ui.Column(16).Named("CommentList").Fixed(width: PAGE_WIDTH - 40);
        var commentBlock = Ui.Column(0, comments).Named("CommentBlock");
        // The stretched inset comes first so that it lies behind the likes, separator and comments
        // as their background.
        var block = Ui.Column(16, Kit.Inset(0, 0).Stretch(), likes, separator, commentBlock)
            .Named("BottomBlock")
            .Padded(new Padding(20, 20, 20, 24))
            .Fixed(width: PAGE_WIDTH);
        (window.bottomBlock, window.likeBlock, window.likeHeadList, window.likeSeparator) = (
            block,
            likes,
            heads,
            separator
        );
        (window.commentBlock, window.commentList) = (commentBlock, comments);
        // These are factories because the window needs a new node for each guest and each comment;
        // the pictures and texts are set by the window and by StoryCommentItem.Init.
        window.guestHeadImg = () => Ui.Image(picture: null).Sized(LIKE_HEAD, LIKE_HEAD).Named("guestHeadImg");
        window.commentLeftTemplate = () => Comment(reply: false);
        window.commentRightTemplate = () => Comment(reply: true);
        return block;
    }

    /// <summary>A guest's comment sits on the left with its head first; the owner's reply mirrors it on the right.</summary>
    static StoryCommentItem Comment(bool reply)
    {
        var item = new StoryCommentItem();
        var side = reply ? Side.TopRight : Side.TopLeft;
        var align = reply ? HorizontalAlign.Right : HorizontalAlign.Left;
        var head = Ui.Image(picture: null).Sized(COMMENT_HEAD, COMMENT_HEAD).Named("guestHeadImg");
        var name = Kit.Label("", 24, BUBBLE_TEXT_WIDTH + 40, 32)
            .TextAligned(align)
            .Tinted(PALE_WOOD)
            .Having(new LocalizationText())
            .Named("guestNameText");
        // Fits its words in both directions up to 430 wide, then wraps. The bubble takes its size
        // from this label plus 22 of padding at each side, so it is at most 474 wide.
        var text = Kit.Label("", 26, 0, 0)
            .Tune<Label>(label =>
                (label.FitWidth, label.FitHeight, label.MaxWidth, label.Align) = (
                    true,
                    true,
                    BUBBLE_TEXT_WIDTH,
                    HorizontalAlign.Left
                )
            )
            .Having(new LocalizationText())
            .Named("commentContentText");
        var bubble = Ui.Column(0, Ui.Image(reply ? "texture/ui/card_green" : "texture/ui/bubble").Stretch(), text)
            .Named("Bubble")
            .Padded(new Padding(22, 14, 22, 18));
        var column = Ui.Column(4, name, bubble).Named("RightColumn").Tune<Layout>(layout => layout.Alignment = side);
        // The head goes on the outer edge: first for a guest, last for a reply.
        Node[] parts = reply ? [column, head] : [head, column];
        // The row is fixed at 650, wider than its parts, which come to at most 78 + 14 + 474 =
        // 566. The spare width is what lets the alignment push a reply to the right.
        var node = Ui.Row(14, parts)
            .Named(reply ? "StoryReplyItem" : "StoryCommentItem")
            .Fixed(width: PAGE_WIDTH - 40)
            .Tune<Layout>(layout => layout.Alignment = side)
            .Having(item);
        (item.guestHeadImg, item.guestNameText, item.commentContentText) = (
            head.Get<Image>(),
            name.Get<LocalizationText>(),
            text.Get<LocalizationText>()
        );
        (item.rightColumn, item.bubble) = (column, bubble);
        return item;
    }

    /// <summary>
    /// An extension block, so TopLeft can be chained among the other builder calls.
    /// </summary>
    extension(Node node)
    {
        Node TopLeft() => node.Tune<Layout>(layout => layout.Alignment = Side.TopLeft);
    }
}
