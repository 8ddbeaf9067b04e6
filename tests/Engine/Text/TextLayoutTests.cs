/*
 * Lays out short texts and checks the lines, sizes, colours and flags that come back. Lay fills a
 * new layout with the font set of a language, and WidthOf uses it to measure a text that is not
 * wrapped. Box widths are given as the width of a sample text or a share of it, so the tests need
 * no fixed letter widths. In the expected strings a bar marks each line break.
 */
using SkiaSharp;

namespace Tarnoly.Tests;

public class TextLayoutTests
{
    const float Size = 20;

    static TextLayout Lay(string text, TextStyle style, string language = "en")
    {
        var layout = new TextLayout();
        layout.Set(text, FontSet.For(language), style);
        return layout;
    }

    static float WidthOf(string text) => Lay(text, new(Size)).PreferredSize.X;

    /// <summary>
    /// A break may come earlier than the width demands. In 烤串真，好吃 three characters fit, but a comma
    /// cannot open a line, so 真 goes down with it; an opening bracket likewise cannot end one.
    /// "serve" would fit but goes down to join "it". A single word such as mmmmm is cut between
    /// letters. The box height of 0 does not limit the lines.
    /// </summary>
    [Theory]
    [InlineData("grill the corn well", "grill the co", "grill the|corn well")]
    [InlineData("one\n\ntwo", "one two", "one||two")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("烤串真的很好吃", "烤串真", "烤串真|的很好|吃")]
    [InlineData("烤串真，好吃", "烤串真", "烤串|真，好|吃")]
    [InlineData("烤串「好」", "烤串真", "烤串|「好」")]
    [InlineData("맛있는 꼬치구이", "맛있는 꼬치", "맛있는|꼬치구이")]
    [InlineData("a well-done steak", "well-done", "a|well-done|steak")]
    [InlineData("ほめボックス", "ほめボック", "ほめ|ボックス")]
    [InlineData("焼きマグロ・ステーキ", "焼きマグロ・ステー", "焼き|マグロ・ステーキ")]
    [InlineData("一二三ヶ月", "一二三", "一二|三ヶ月")]
    [InlineData("烤串好吃｡", "烤串好吃", "烤串好|吃｡")]
    [InlineData("烤串好〔吃〕", "烤串好〔", "烤串好|〔吃〕")]
    [InlineData(
        "うちのお客さんが団子を恋しがるわ。",
        "うちのお客さんが団子を恋しがる",
        "うちのお客さんが団子を恋しが|るわ。"
    )]
    [InlineData("Grill it up and serve it", "Grill it up and serve", "Grill it up and|serve it")]
    [InlineData(
        "Click the star! 10 stars start a fever.",
        "Click the star! 10",
        "Click the star!|10 stars start a|fever."
    )]
    [InlineData("1皿で10秒分の売上", "1皿で10", "1皿で|10秒分|の売上")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string lines) =>
        Assert.Equal(lines.Split('|'), Lay(text, new(Size, new(WidthOf(asWideAs), 0)) { Wrap = true }).Lines);

    /// <summary>
    /// Japanese breaks between phrases, as the system's line rules for it find them; a phrase too long for the width
    /// falls back to the breaks any text may take.
    /// </summary>
    [Theory]
    [InlineData("今日のミッションを4個達成", "今日のミッション", "今日の|ミッションを|4個達成")]
    [InlineData(
        "毎日収益二倍、来客もグリルもスピードアップ。",
        "毎日収益二倍、来客もグリル",
        "毎日収益二倍、来客も|グリルもスピードアップ。"
    )]
    [InlineData(
        "お宝なら次の名所へ、爆弾なら旅はおしまい！",
        "お宝なら次の名所へ、爆弾な",
        "お宝なら次の名所へ、|爆弾なら旅はおしまい！"
    )]
    [InlineData("「お宝を持ち帰る」をクリック", "「お宝を持ち帰る", "「お宝を|持ち帰る」を|クリック")]
    [InlineData("鳴るまで何時間も焼き上げます。", "鳴るまで何", "鳴るまで|何時間も|焼き|上げます。")]
    [InlineData("1枚を選ぼう。お宝なら", "1枚を選ぼう", "1枚を|選ぼう。|お宝なら")]
    public void Japanese_breaks_between_phrases(string text, string asWideAs, string lines)
    {
        var wrap = new TextStyle(Size, new(WidthOf(asWideAs), 0)) { Wrap = true };
        var layout = Lay(text, wrap, "ja");
        Assert.Equal(lines.Split('|'), layout.Lines);
        // Falling back to a break inside a phrase, as in 焼き|上げます。, does not count as splitting a
        // word.
        Assert.False(layout.SplitsWord);
    }

    /// <summary>
    /// Filling each line first would give "fill up the big|stomach"; balancing moves "big" down. A
    /// line break in the text still stands, and "two three four" fits as it is, so it is not
    /// divided.
    /// </summary>
    [Theory]
    [InlineData("fill up the big stomach", "fill up the big", "fill up the|big stomach")]
    [InlineData("看板料理", "看板料", "看板|料理")]
    [InlineData("one\ntwo three four", "two three four", "one|two three four")]
    public void Balanced_lines_are_as_even_as_the_breaks_allow(string text, string asWideAs, string lines) =>
        Assert.Equal(
            lines.Split('|'),
            Lay(text, new(Size, new(WidthOf(asWideAs), 0)) { Wrap = true, Balance = true }).Lines
        );

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.7f, false)]
    [InlineData(0.4f, true)]
    public void Text_shrinks_no_more_than_it_must_and_never_below_its_minimum(float share, bool overflows)
    {
        var layout = Lay("Lucky bag", new(Size, new(WidthOf("Lucky bag") * share, 30)) { MinFontSize = Size / 2 });
        // At a share of 0.7 the size must lie between 13.3 and 14. At 0.4 the text would need 8,
        // below the minimum of 10, so it stays at 10 and overflows.
        var largest = Size * Math.Max(share, 0.5f);
        Assert.InRange(layout.FontSize, largest * 0.95f, largest);
        Assert.Equal(overflows, layout.Overflows);
    }

    /// <summary>
    /// A text in a box of a share of its width, at its smallest size already, with room for a second line or not: its
    /// lines, how narrow its letters are set, and whether it still splits a word or leaves its box.
    /// </summary>
    [Theory]
    [InlineData("ミッション", 0.9f, false, "ミッション", 0.9f, false, false)]
    [InlineData("Check-in", 0.9f, false, "Check-in", 0.9f, false, false)]
    [InlineData("ミッション", 0.8f, false, "ミッション", 0.85f, false, true)]
    [InlineData("ミッション", 0.8f, true, "ミッショ|ン", 0.85f, true, false)]
    [InlineData("Lucky Bag", 0.9f, true, "Lucky|Bag", 1, false, false)]
    public void A_word_too_wide_at_the_smallest_size_is_set_narrower_before_it_is_split(
        string text,
        float share,
        bool twoLines,
        string lines,
        float narrowing,
        bool splits,
        bool overflows
    )
    {
        // A height of 2.5 sizes has room for two lines, 1.2 for one. At a share of 0.8 narrowing
        // to 0.85 is not enough: with two lines the word is split, with one it is left whole and
        // overflows.
        var box = new Vector2(WidthOf(text) * share, Size * (twoLines ? 2.5f : 1.2f));
        var layout = Lay(text, new(Size, box) { Wrap = true, Narrowest = 0.85f }, "jp");

        Assert.Equal(lines.Split('|'), layout.Lines);
        Assert.InRange(layout.Narrowing, narrowing - 0.02f, narrowing + 0.001f);
        Assert.Equal((splits, overflows), (layout.SplitsWord, layout.Overflows));
        Assert.Equal(overflows, layout.LetterBounds.Right > box.X + 0.1f);
    }

    [Fact]
    public void What_does_not_fit_ends_in_an_ellipsis()
    {
        var box = new Vector2(WidthOf("烤串真的"), Size * 2.5f);
        var layout = Lay("烤串真的很好吃再来一份", new(Size, box) { Wrap = true, Ellipsis = true });
        Assert.Equal(["烤串真的", "很好吃…"], layout.Lines);
        // Four characters and three make 7: the ellipsis is not counted, and a text cut this way
        // does not overflow.
        Assert.Equal((7, false), (layout.FittingCharacterCount, layout.Overflows));
    }

    [Fact]
    public void Colour_tags_nest_and_anything_else_is_plain_text()
    {
        // A closing tag gives back the colour outside it, so c is red again. #x is no colour, so
        // that tag and its closing one stay as letters with no colour of their own.
        var layout = Lay("<color=#ff0000>a<color=#00ff0080>b</color>c</color><color=#x></color>", new(Size));
        Assert.Equal(["abc<color=#x></color>"], layout.Lines);
        SKColor?[] colors = [SKColors.Red, new SKColor(0, 255, 0, 128), SKColors.Red, null];
        Assert.Equal(colors, layout.Glyphs.Take(4).Select(glyph => glyph.Color));
    }

    [Fact]
    public void Each_language_gets_its_own_glyphs_and_a_missing_one_is_noticed()
    {
        string[] languages = ["zh_CN", "zh_TW", "jp"];
        Assert.Distinct(languages.Select(language => Lay("骨", new(Size), language).Glyphs[0].Glyph.Id));
        // The default language also finds glyphs for other scripts, and a line break does not
        // count as missing. U+10FFF0, tested next, is a private-use code point.
        Assert.False(Lay("Café 烤 串焼き 꼬치…\n×2", new(Size)).HasMissingGlyph);
        Assert.True(Lay("\U0010fff0", new(Size)).HasMissingGlyph);
    }

    [Fact]
    public void A_counter_keeps_its_width_and_allocates_nothing()
    {
        var layout = Lay("11.11k", new(Size));
        var width = layout.PreferredSize.X;
        // The width must not depend on the digits. This call also meets each character of the next
        // text, so the measured one brings nothing new.
        layout.Set("80.47k", FontSet.For("en"), new(Size));
        Assert.Equal(width, layout.PreferredSize.X);

        var before = GC.GetAllocatedBytesForCurrentThread();
        layout.Set("47.08k", FontSet.For("en"), new(Size));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
