/*
 * Shows one story comment, hidden at first and revealed on request. Init fills the head, name and
 * text for either a guest's comment or the owner's reply, then fits the item's height to its
 * content. Afterwards the owner of the item calls PlayShowAnim for the animated reveal or
 * SkipAnimAndShowAll for an instant one.
 */
namespace Ruzo.Scene.Window;

/// <summary>A guest's comment under a post, or the owner's reply to it, in a bubble as wide as its words.</summary>
public sealed class StoryCommentItem : Tarnoly.Engine.Component
{
    public const string BOSS_NAME_KEY = "story_boss_name";
    public const string REPLY_KEY = "story_comment_reply_content";

    public string guestName = "";
    public Image? guestHeadImg;
    public LocalizationText? guestNameText;
    public LocalizationText? commentContentText;
    public Node? rightColumn;
    public Node? bubble;

    public void Init(StoryCommentConfig storyCommentConfig)
    {
        SetHeadAndNameActive(false);
        if (bubble != null)
            bubble.Scale = Vector2.Zero;
        var guest = GuestConfigAccessor.INSTANCE.GetGuestInfoConfig(storyCommentConfig.guestId);
        // An unknown guest is logged but doesn't stop the set-up: the name falls back to an empty
        // string and the comment is still filled in.
        if (guest == null)
            Log.Error("storyCommentConfig.guestId {0} == null", storyCommentConfig.guestId);
        guestName = guest?.name ?? "";
        if (storyCommentConfig.type == StoryCommentTypeEnum.REPLY)
        {
            SetHead(TextureMgr.instance.GetStoryBossAvatarSprite());
            guestNameText?.SetKeyWithParam(BOSS_NAME_KEY, null);
            // A reply shows the owner as the speaker, so the guest's name goes into the text
            // itself, as a parameter beside the content.
            commentContentText?.SetKeyWithNeedLocalizationParam(REPLY_KEY, guestName, storyCommentConfig.content);
        }
        else
        {
            SetHead(TextureMgr.instance.GetStoryGuestAvatarSprite(storyCommentConfig.guestId));
            guestNameText?.SetKeyWithParam(guestName, null);
            commentContentText?.SetKeyWithParam(storyCommentConfig.content, null);
        }
        if (commentContentText?.Node.Get<Label>() is { } label)
            TextUtil.AutoBestFit(label);
        // Laid out from the inside out, because each container takes its size from what it holds:
        // text, bubble, column, and last this item's height from the column.
        commentContentText?.Node.LayOut();
        bubble?.LayOut();
        rightColumn?.LayOut();
        if (rightColumn != null)
            RectSizeUtil.ResetRectHeight(Node, rightColumn);
    }

    void SetHead(Picture? picture)
    {
        if (guestHeadImg != null)
            guestHeadImg.Picture = picture;
    }

    void SetHeadAndNameActive(bool active)
    {
        if (guestHeadImg != null)
            guestHeadImg.Node.Active = active;
        if (guestNameText != null)
            guestNameText.Node.Active = active;
    }

    public void PlayShowAnim()
    {
        SetHeadAndNameActive(true);
        if (bubble == null)
            return;
        var node = bubble;
        node.ScaleTo(1.1f, 0.12f, Ease.InOutSine).OnComplete(() => node.ScaleTo(1, 0.06f));
    }

    public void SkipAnimAndShowAll()
    {
        SetHeadAndNameActive(true);
        if (bubble == null)
            return;
        // A pop still running would go on writing the scale, so it is stopped before the final
        // value is set.
        bubble.KillTweens();
        bubble.Scale = Vector2.One;
    }
}
