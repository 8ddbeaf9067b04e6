/*
 * Shows a story post and reveals it step by step. Init hides the parts, then fills in the post,
 * likes and comments from the story's config; OnStart adapts to tall screens, lays the page out
 * and runs ShowAnimFlow. That routine walks the head and comment lists Init filled, so Init has to
 * come first. A tap on the click mask ends the routine and settles the parts at once. Both endings
 * set hasShowAnimFlowFinish and switch the mask off.
 */
namespace Ruzo.Scene.Window;

/// <summary>
/// One post in full: the owner, the text and picture, the guests who liked it and the comments with the owner's
/// replies, revealed piece by piece. A tap anywhere shows the rest at once.
/// </summary>
public sealed class StoryDetailWindow : WindowBase, IHasCloseBtn
{
    public const float TALL_SCREEN_PADDING = 50;
    public const float TALL_SCREEN_TOP_Y = -50;
    public const float FADE_TIME = 0.33f;
    public const float RISE = 15;
    public const float PICTURE_RISE = 10;
    public const float PICTURE_TIME = 0.46f;
    public const float AFTER_POST_WAIT = 0.2f;
    public const float HEAD_INTERVAL = 0.12f;
    public const float COMMENT_INTERVAL = 0.2f;

    public StoryConfig? storyConfig;
    public bool hasShowAnimFlowFinish;
    public List<Node> storyLikeGuestHeadImgList = [];
    public List<StoryCommentItem> storyCommentItemList = [];

    public Node? topBar;
    public Node? closeBtn;
    public Node? clickMaskBtn;
    public Node? titleGroup;
    public LocalizationText? titleText;
    public Node? pageLayout;
    public Node? bossHeadImage;
    public Node? bossNameText;
    public Node? postBlock;
    public Node? postRightColumn;
    public LocalizationText? storyContentText;
    public Image? storyPictureImg;
    public Node? bottomBlock;
    public Node? likeBlock;
    public Node? likeHeadList;
    public Func<Node>? guestHeadImg;
    public Node? likeSeparator;
    public Node? commentBlock;
    public Node? commentList;
    public Func<StoryCommentItem>? commentLeftTemplate;
    public Func<StoryCommentItem>? commentRightTemplate;
    public Node? clickTipsText;

    Routine? showRoutine;

    /// <summary>How far each part of the post has risen above its laid-out place, kept when a switch lays it out again.</summary>
    readonly Dictionary<Node, float> risen = [];

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.NONE;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.CUSTOM;

    /// <summary>
    /// The caller's complete runs when the fade ends, after 0.33 seconds, not when this method
    /// returns.
    /// </summary>
    public override void DoCustomTransOut(Action complete) =>
        Node.FadeTo(0, FADE_TIME, Ease.OutSine).OnComplete(complete);

    public override void AddEvent()
    {
        Clicked(clickMaskBtn)?.AddListener(OnClickMaskBtnClick);
        Clicked(closeBtn)?.AddListener(OnCloseBtnClick);
    }

    public override void RemoveEvent()
    {
        Clicked(clickMaskBtn)?.RemoveListener(OnClickMaskBtnClick);
        Clicked(closeBtn)?.RemoveListener(OnCloseBtnClick);
    }

    /// <summary>
    /// GetOrAdd makes the button on first use and returns that same one later, so RemoveEvent
    /// reaches the signal AddEvent subscribed to. A missing node gives null and the callers skip
    /// it.
    /// </summary>
    static Signal? Clicked(Node? node) => node?.GetOrAdd<Tarnoly.Engine.Button>().Clicked;

    public void OnCloseBtnClick() => Close();

    public void Init(int storyConfigId)
    {
        // Runs before the lookup, so with an unknown id the parts stay hidden until the reveal and
        // storyConfig is null.
        PrepayAnim();
        storyConfig = StoryConfigAccessor.INSTANCE.GetStoryConfig(storyConfigId);
        if (storyConfig == null)
        {
            Log.Error("story config {0} == null", storyConfigId);
            return;
        }
        titleText?.SetKeyWithParam(storyConfig.title, null);
        InitPost(storyConfig);
        InitLikes(storyConfig);
        InitComments(storyConfig);
        bottomBlock?.LayOut();
    }

    /// <summary>
    /// Most parts are hidden by alpha, which leaves them active for the layout passes that follow.
    /// The owner's head is switched off instead, because Pop brings it in by scale and turns it on.
    /// </summary>
    void PrepayAnim()
    {
        SetAlpha(titleGroup, 0);
        if (bossHeadImage != null)
            bossHeadImage.Active = false;
        SetAlpha(bossNameText, 0);
        SetAlpha(storyContentText?.Node, 0);
        SetAlpha(storyPictureImg?.Node, 0);
        SetAlpha(bottomBlock, 0);
        SetAlpha(clickTipsText, 0);
    }

    static void SetAlpha(Node? node, float alpha)
    {
        if (node != null)
            node.Alpha = alpha;
    }

    void InitPost(StoryConfig config)
    {
        if (postBlock != null)
            postBlock.Active = true;
        if (storyContentText != null)
        {
            storyContentText.SetKeyWithParam(config.content, null);
            if (storyContentText.Node.Get<Label>() is { } label)
                TextUtil.AutoBestFit(label);
        }
        if (storyPictureImg != null)
        {
            // Other story types switch the picture off, and ShowAnimFlow tests the same type to
            // leave out its step and its wait.
            var picture = config.type == StoryTypeEnum.WORD_AND_PICTURE;
            storyPictureImg.Node.Active = picture;
            if (picture)
                storyPictureImg.Picture = TextureMgr.instance.GetStoryPictureSpriteByStoryConfig(config);
        }
        LayOutPost();
    }

    /// <summary>
    /// The right column is laid out first since it holds the text and picture; the block around it
    /// then takes its height from that column. Also run after a language switch, when the text may
    /// need another number of lines.
    /// </summary>
    void LayOutPost()
    {
        postRightColumn?.LayOut();
        postBlock?.LayOut();
        if (postBlock != null && postRightColumn != null)
            RectSizeUtil.ResetRectHeight(postBlock, postRightColumn);
    }

    void InitLikes(StoryConfig config)
    {
        // With no likes, the separator goes as well as the block, so the comments don't start
        // under a stray line.
        var any = config.likeGuestIdList.Count > 0;
        if (likeBlock != null)
            likeBlock.Active = any;
        if (likeSeparator != null)
            likeSeparator.Active = any;
        if (!any || guestHeadImg == null || likeHeadList == null)
            return;
        foreach (var guestId in config.likeGuestIdList)
        {
            var head = guestHeadImg();
            likeHeadList.AddChild(head);
            if (head.Get<Image>() is { } image)
                image.Picture = TextureMgr.instance.GetStoryGuestAvatarSprite(guestId);
            // Active but transparent, so the grid can place all the heads now and ShowAnimFlow can
            // show them one at a time without moving the others.
            head.Alpha = 0;
            head.Active = true;
            storyLikeGuestHeadImgList.Add(head);
        }
        likeHeadList.LayOut();
        likeBlock?.LayOut();
    }

    void InitComments(StoryConfig config)
    {
        var any = config.guestCommentList.Count > 0;
        if (commentBlock != null)
            commentBlock.Active = any;
        if (!any || commentList == null)
            return;
        foreach (var comment in config.guestCommentList)
        {
            // Replies use the right-hand template and everything else the left. A comment whose
            // template is missing is passed over and isn't added to the list.
            var template = comment.type == StoryCommentTypeEnum.REPLY ? commentRightTemplate : commentLeftTemplate;
            if (template == null)
                continue;
            var item = template();
            commentList.AddChild(item);
            item.Init(comment);
            storyCommentItemList.Add(item);
        }
        // Waits until the comments are filled, since Init sets each item's height from its own
        // text.
        commentList.LayOut();
        commentBlock?.LayOut();
    }

    protected override void OnStart()
    {
        if (FixScreenUtil.IsLongIphoneScreen())
        {
            // Adds to the padding the page already has, while the Y values below replace the old
            // ones.
            pageLayout?.Tune<Layout>(layout =>
                layout.Padding = layout.Padding with
                {
                    Top = layout.Padding.Top + TALL_SCREEN_PADDING,
                    Bottom = layout.Padding.Bottom + TALL_SCREEN_PADDING,
                }
            );
            if (clickMaskBtn != null)
                clickMaskBtn.Y = TALL_SCREEN_TOP_Y;
            if (topBar != null)
                topBar.Y = TALL_SCREEN_TOP_Y;
        }
        // Must come before the routine: Rise reads a part's current Y as its laid-out place.
        pageLayout?.LayOut();
        showRoutine = Node.Run(ShowAnimFlow());
        Listen(LocalizationMgr.SWITCH_LANGUAGE_EVENT, OnSwitchLanguage);
    }

    /// <summary>The post's text has taken other lines: the post is laid out again as it was at the start.</summary>
    void OnSwitchLanguage()
    {
        // Layout puts the parts back at their plain places, so the rise is added again. A name
        // laid out at Y 200 that had risen to 215 returns to 200 here and then to 215. Parts that
        // haven't started to rise aren't in the dictionary and stay put.
        LayOutPost();
        foreach (var (node, distance) in risen)
            node.Y += distance;
    }

    /// <summary>
    /// The tweens are started without being awaited, and the waits alone set the pace. With a
    /// picture, the first head appears after 0.33 + 0.28 + 0.13 + 0.46 + 0.2 + 0.3 = 1.7 seconds;
    /// without one, after 1.24. Each head then adds 0.12 and each comment 0.2.
    /// </summary>
    async Routine ShowAnimFlow()
    {
        if (titleGroup != null)
            _ = titleGroup.FadeTo(1, FADE_TIME, Ease.InOutSine);
        await Wait.Seconds(FADE_TIME);
        if (bossHeadImage != null)
            Pop(bossHeadImage);
        await Wait.Seconds(0.28f);
        Rise(bossNameText, RISE, FADE_TIME);
        Rise(storyContentText?.Node, RISE, FADE_TIME);
        await Wait.Seconds(0.13f);
        if (storyConfig?.type == StoryTypeEnum.WORD_AND_PICTURE)
        {
            Rise(storyPictureImg?.Node, PICTURE_RISE, PICTURE_TIME, Ease.InOutSine);
            await Wait.Seconds(PICTURE_TIME);
        }
        await Wait.Seconds(AFTER_POST_WAIT);
        _ = bottomBlock?.FadeTo(1, 0.3f);
        await Wait.Seconds(0.3f);
        foreach (var head in storyLikeGuestHeadImgList)
        {
            // InitLikes left the head transparent, and Pop changes scale alone, so it would
            // otherwise stay unseen.
            head.Alpha = 1;
            Pop(head);
            await Wait.Seconds(HEAD_INTERVAL);
        }
        foreach (var comment in storyCommentItemList)
        {
            comment.PlayShowAnim();
            await Wait.Seconds(COMMENT_INTERVAL);
        }
        _ = clickTipsText?.FadeTo(1, FADE_TIME);
        Finish();
    }

    /// <summary>Shows a head from nothing, a little past its size and back.</summary>
    static void Pop(Node node)
    {
        // Shrunk before it is switched on, so it can't show at full size first.
        node.Scale = Vector2.Zero;
        node.Active = true;
        node.ScaleTo(1.1f, 0.12f, Ease.InOutSine).OnComplete(() => node.ScaleTo(1, 0.15f));
    }

    /// <summary>Fades a part in while it rises from below its place to above it.</summary>
    void Rise(Node? node, float distance, float seconds, Ease ease = Ease.OutSine)
    {
        if (node == null)
            return;
        // Stores the net shift for OnSwitchLanguage. With y = 100 and distance 15, the part starts
        // at 85 and ends at 115, 15 above its laid-out place.
        risen[node] = distance;
        var y = node.Y;
        node.Y = y - distance;
        node.FadeTo(1, seconds, ease);
        node.MoveYTo(y + distance, seconds, ease);
    }

    void Finish()
    {
        hasShowAnimFlowFinish = true;
        // The mask covers the page and blocks input, so it has to go before the page can be
        // scrolled.
        if (clickMaskBtn != null)
            clickMaskBtn.Active = false;
    }

    public void OnClickMaskBtnClick() => SkipAnimAndShowAll();

    public void SkipAnimAndShowAll()
    {
        if (clickMaskBtn != null)
            clickMaskBtn.Active = false;
        if (hasShowAnimFlowFinish)
            return;
        // Stopped before anything is settled, or the routine would go on to start new tweens on
        // parts already in their final state.
        showRoutine?.Stop();
        foreach (
            var node in new[] { titleGroup, bossNameText, storyContentText?.Node, storyPictureImg?.Node, bottomBlock }
        )
            Settle(node);
        if (bossHeadImage != null)
        {
            // Settled before being switched on, so the head appears at full size even if its pop
            // never began.
            Settle(bossHeadImage);
            bossHeadImage.Active = true;
        }
        foreach (var head in storyLikeGuestHeadImgList)
        {
            Settle(head);
            head.Active = true;
        }
        storyCommentItemList.ForEach(comment => comment.SkipAnimAndShowAll());
        Settle(clickTipsText);
        hasShowAnimFlowFinish = true;
    }

    /// <summary>Ends a part's running animations where they would end, fully shown.</summary>
    static void Settle(Node? node)
    {
        if (node == null)
            return;
        // Completing the tweens, not just dropping them, carries a half-risen part to the height
        // that risen records. Alpha and scale are then set by hand for parts whose animation never
        // started.
        node.KillTweens(complete: true);
        node.Alpha = 1;
        node.Scale = Vector2.One;
    }
}
