namespace Ruzo.Scene.Window;

/// <summary>The help pages' pictures for one language, one per page.</summary>
public sealed record ExploreLanguageSprite(LanguageEnum language, List<Picture> spriteList);
