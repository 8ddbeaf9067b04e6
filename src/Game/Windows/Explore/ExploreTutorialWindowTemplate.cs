/*
 * Builds the help dialog around an ExploreTutorialWindow and fills the fields that its paging
 * works on. The content callback receives the window and stores the picture, text, button label
 * and dots in it; the close button and the pictures for each language are set once the dialog's
 * root exists. Showing a page is left to the window, which indexes all of this by pageIndex.
 */
namespace Ruzo.Scene.Window;

/// <summary>
/// The help: a page's picture in a sunk frame, dots for the four pages, the page's text in a box of fixed height so
/// that the panel keeps its size from page to page, and the next button. The pictures hold no words, so every
/// language shares them.
/// </summary>
public static class ExploreTutorialWindowTemplate
{
    /// <summary>
    /// The frame has to hold the largest entries of the window's spriteSizeList, 389 wide and 229
    /// high.
    /// </summary>
    public const float FRAME_WIDTH = 500;
    public const float FRAME_HEIGHT = 270;
    public const float TEXT_HEIGHT = 140;
    const float DOT_SIZE = 22;

    /// <summary>
    /// Same order as the window's keyList and spriteSizeList, since one pageIndex reads all three:
    /// index 2 gives help_bomb, explore_bomb_desc and 184 by 184.
    /// </summary>
    static IReadOnlyList<string> Pages => ["help_card", "help_reward", "help_bomb", "help_exit"];

    /// <summary>
    /// For a language not listed here ShowNewInfo finds no set and returns before changing picture,
    /// text or dots.
    /// </summary>
    static IReadOnlyList<LanguageEnum> Languages =>
        [
            LanguageEnum.CHINESE_SIMPLIFIED,
            LanguageEnum.CHINESE_TRADITIONAL,
            LanguageEnum.ENGLISH,
            LanguageEnum.JAPANESE,
            LanguageEnum.KOREAN,
        ];

    public static Node Build()
    {
        var root = Kit.Dialog<ExploreTutorialWindow>(
            "explore_help_title",
            window =>
            {
                // Starts as page 0, with the size of spriteSizeList[0].
                var picture = Ui.Image(ExploreWindowTemplate.ART + Pages[0], 202, 229).Named("itemImg");
                var text = Kit.Paragraph(window.keyList[0], FRAME_WIDTH + 40).Named("description");
                var next = Kit.Button(ExploreTutorialWindow.NEXT_PAGE_KEY, Kit.GREEN, window.NextPageBtnClick, 300)
                    .Named("nextPageBtn");
                window.itemImg = picture.Require<Image>();
                window.descriptionLocalizationText = text.Get<LocalizationText>();
                window.nextPageLocalText = next.Find("Title")!.Get<LocalizationText>();
                return Ui.Column(
                    18,
                    Ui.Group(
                            "Picture",
                            Kit.Inset(FRAME_WIDTH, FRAME_HEIGHT),
                            Ui.Image("texture/ui/glow", FRAME_HEIGHT, FRAME_HEIGHT).Named("Glow").Faded(0.5f),
                            picture
                        )
                        .Sized(FRAME_WIDTH, FRAME_HEIGHT),
                    Dots(window),
                    Ui.Group("Text", text).Sized(FRAME_WIDTH + 40, TEXT_HEIGHT),
                    next
                );
            }
        );
        var window = root.Require<ExploreTutorialWindow>();
        // Looked up from the root, as the content built above does not contain it; tutorial mode
        // hides it until the last page.
        window.closeBtn = root.Find("CloseButton");
        var pictures = Pages
            .Select(page => Picture.Expect(ExploreWindowTemplate.ART + page))
            .OfType<Picture>()
            .ToList();
        window.languageSpriteList = [.. Languages.Select(language => new ExploreLanguageSprite(language, pictures))];
        return root;
    }

    static Node Dots(ExploreTutorialWindow window)
    {
        window.dotOn = Picture.Expect("texture/ui/round_gold");
        window.dotOff = Picture.Expect("texture/ui/round_cream");
        // One dot per text key, with the first gold to match pageIndex 0; afterwards ShowNewInfo
        // gives dotOn to the current page's dot alone.
        var dots = Enumerable
            .Range(0, window.keyList.Count)
            .Select(page =>
                Ui.Image(page == 0 ? "texture/ui/round_gold" : "texture/ui/round_cream", DOT_SIZE, DOT_SIZE)
            )
            .ToList();
        window.pageDots = [.. dots.Select(dot => dot.Require<Image>())];
        return Ui.Row(14, dots).Named("pageDots");
    }
}
