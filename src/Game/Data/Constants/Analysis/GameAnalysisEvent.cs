/*
 * Names game-side happenings as bare strings without a family prefix, so the sender must join one
 * such as "GE_".
 */
namespace Ruzo.Config;

/// <summary>Things the game does by itself.</summary>
public static class GameAnalysisEvent
{
    public const string SHOW_SIGN_IN_WINDOW = "ShowSignInWindow";
    public const string APPEAR_BIG_STOMACH_KING = "AppearBigStomachKing";
    public const string NEW_USER_GUIDE_START = "NewUserGuideStart";
    public const string STORY_START = "StoryStart";
    public const string STORY_END = "StoryEnd";
}
