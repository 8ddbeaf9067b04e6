/*
 * Checks how LocalizationMgr formats texts and how the text and image components follow the
 * language. The tests use a small table saved in local storage, and read what the Label or Image
 * on the node really shows. A switch of language must reach components already in the scene,
 * without their keys being set again. Log entries are collected to count warnings and errors where
 * a text can't be formatted or a picture is missing.
 */
namespace Tarnoly.Tests;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// A format after the colon picks words: "# guest/# guests" gives the forms for one and for
    /// other counts, with # as the number. "month" looks up date_month_ plus the number, and
    /// "minutes" goes through the time_span entries. The last entry can't be formatted with two
    /// parameters in either language: "{or more}" is no placeholder, and {2} asks for a third.
    /// </summary>
    const string TABLE = """
        {
          "price": {"en": "Costs {0}", "jp": "{0}かかる", "ko": "{0} 필요"},
          "coin": {"en": "coins", "jp": "コイン", "ko": "코인"},
          "pair": {"en": "{0} and {1}", "jp": "{0}と{1}", "ko": "{0}와 {1}"},
          "serve": {"en": "Serve {0:# guest/# guests}", "jp": "{0}人をもてなす", "ko": "손님 {0}명"},
          "posted": {"en": "{0:month} {1}", "jp": "{0:month}{1}日", "ko": "{0:month} {1}일"},
          "date_month_6": {"en": "June", "jp": "6月", "ko": "6월"},
          "offer": {"en": "{0:minutes} of earnings", "jp": "{0:minutes}ぶん", "ko": "{0:minutes} 동안"},
          "time_span_minutes": {"en": "{0:# minute/# minutes}", "jp": "{0}分", "ko": "{0}분"},
          "time_span_hours": {"en": "{0:# hour/# hours}", "jp": "{0}時間", "ko": "{0}시간"},
          "scene_condition_user_level": {"en": "Reach player level {1} {or more}", "jp": "レベル{2}"}
        }
        """;

    readonly HeadlessHost host = new();
    readonly List<LogEntry> logged = [];

    /// <summary>
    /// The table must be in storage before LocalizationMgr starts, and storage needs its own Init
    /// with a user id before it can save.
    /// </summary>
    public LocalizationTests()
    {
        Log.Threshold = LogLevel.Info;
        Log.Written.AddListener(logged.Add);
        LocalStorageMgr.INSTANCE.Init(UserModuleConfig.DEFAULT_USER_ID);
        LocalStorageMgr.INSTANCE.SaveStr(ResConfigPathConfig.LANGUAGE, TABLE);
        LocalizationMgr.INSTANCE.Init(LanguageEnum.ENGLISH);
    }

    public void Dispose()
    {
        host.Stage.Quit();
        LocalStorageMgr.INSTANCE.Dispose();
        StaticState.OfGame.Reset();
        host.Dispose();
    }

    LocalizationText Text() =>
        host.Stage.Scene.AddChild(Ui.Label("", 20).Having(new LocalizationText())).Require<LocalizationText>();

    static string Shown(LocalizationText text) => text.Node.Require<Label>().Text;

    [Fact]
    public void A_text_and_its_translated_parameters_follow_every_switch_of_language()
    {
        var price = Text();
        var literal = Text();
        price.SetKeyWithNeedLocalizationParam("price", "coin");
        // A key set as text is shown literally, so its braces stay and no language changes it.
        literal.SetKeyAsText("Costs {0}");
        Assert.Equal(("Costs coins", "Costs {0}"), (Shown(price), Shown(literal)));

        LocalizationMgr.INSTANCE.SwitchLanguage(LanguageEnum.JAPANESE);
        Assert.Equal(("コインかかる", "Costs {0}"), (Shown(price), Shown(literal)));

        // The parameter is now taken as it stands, so "coin" is no longer translated, while the
        // sentence around it still is.
        price.SetNonLocalizationParam("coin");
        Assert.Equal("coinかかる", Shown(price));

        price.Node.Destroy();
        host.Step();
        // A destroyed text must no longer follow the language. Otherwise the label would turn into
        // the Korean sentence.
        LocalizationMgr.INSTANCE.SwitchLanguage(LanguageEnum.KOREAN);
        Assert.Equal("coinかかる", Shown(price));
    }

    /// <summary>
    /// Only "1" takes the singular; 0, 1.5 and "1K", which is not a plain number, take the plural.
    /// Minutes turn into hours only when they divide evenly: 60 gives 1 hour, but 90 stays 90
    /// minutes.
    /// </summary>
    [Theory]
    [InlineData(LanguageEnum.ENGLISH, "serve", "1", "Serve 1 guest")]
    [InlineData(LanguageEnum.ENGLISH, "serve", "2", "Serve 2 guests")]
    [InlineData(LanguageEnum.ENGLISH, "serve", "0", "Serve 0 guests")]
    [InlineData(LanguageEnum.ENGLISH, "serve", "1.5", "Serve 1.5 guests")]
    [InlineData(LanguageEnum.ENGLISH, "serve", "1K", "Serve 1K guests")]
    [InlineData(LanguageEnum.JAPANESE, "serve", "1", "1人をもてなす")]
    [InlineData(LanguageEnum.ENGLISH, "posted", "6", "June 21")]
    [InlineData(LanguageEnum.JAPANESE, "posted", "6", "6月21日")]
    [InlineData(LanguageEnum.KOREAN, "posted", "6", "6월 21일")]
    [InlineData(LanguageEnum.ENGLISH, "offer", "1", "1 minute of earnings")]
    [InlineData(LanguageEnum.ENGLISH, "offer", "90", "90 minutes of earnings")]
    [InlineData(LanguageEnum.ENGLISH, "offer", "60", "1 hour of earnings")]
    [InlineData(LanguageEnum.ENGLISH, "offer", "120", "2 hours of earnings")]
    [InlineData(LanguageEnum.JAPANESE, "offer", "120", "2時間ぶん")]
    public void A_count_chooses_its_words_and_a_month_its_name_by_the_language(
        LanguageEnum language,
        string key,
        string number,
        string shown
    )
    {
        LocalizationMgr.INSTANCE.SwitchLanguage(language);
        var text = Text();

        // Only "posted" uses the second parameter, "21". The other texts ignore it, so a surplus
        // parameter does no harm.
        text.SetKeyWithNonLocalizationParam(key, number, "21");

        Assert.Equal(shown, Shown(text));
    }

    [Fact]
    public void A_count_takes_the_words_of_the_language_switched_to()
    {
        var text = Text();
        text.SetKeyWithNonLocalizationParam("serve", "1");
        Assert.Equal("Serve 1 guest", Shown(text));

        // The text keeps its parameter "1" and formats it anew, so the words for the count come
        // from the new language's entry.
        LocalizationMgr.INSTANCE.SwitchLanguage(LanguageEnum.KOREAN);
        Assert.Equal("손님 1명", Shown(text));

        LocalizationMgr.INSTANCE.SwitchLanguage(LanguageEnum.ENGLISH);
        Assert.Equal(
            ["Serve 1 guest", "Serve 3 guests"],
            new object[] { 1, 3 }.Select(count => LocalizationMgr.INSTANCE.FormatText("serve", count))
        );
    }

    [Fact]
    public void A_text_whose_format_lacks_a_parameter_is_drawn_unformatted_after_two_warnings()
    {
        var pair = Text();
        logged.Clear();

        // The format needs two parameters and gets one. This single call logs both warnings, and
        // the label shows the format with its braces.
        pair.SetKeyWithNonLocalizationParam("pair", "salt");

        Assert.Equal("{0} and {1}", Shown(pair));
        Assert.Equal(
            2,
            logged.Count(entry =>
                entry.Level == LogLevel.Warning
                && entry.Message.StartsWith("UpdateText Failed", StringComparison.Ordinal)
            )
        );
    }

    [Fact]
    public void A_text_that_cannot_take_its_parameters_gives_way_to_the_shipped_one_or_else_shows_as_it_stands()
    {
        var texts = LocalizationMgr.INSTANCE;
        logged.Clear();

        // The second round must give the same texts without new errors, because each broken text
        // is reported only once.
        for (var time = 0; time < 2; time++)
        {
            // The saved table's entry is broken, so the shipped text for this key is used with the
            // same parameters. The key "pair" has no such replacement and shows its raw format.
            Assert.Equal("Reach player level 8", texts.FormatText("scene_condition_user_level", 1, 8));
            Assert.Equal("{0} and {1}", texts.FormatText("pair", "salt"));
            Assert.Equal(
                ("VIP 24h", "VIP {0}h {"),
                (texts.FormatLiteral("VIP {0}h", 24), texts.FormatLiteral("VIP {0}h {", 24))
            );
        }
        texts.SwitchLanguage(LanguageEnum.JAPANESE);
        Assert.Equal("プレイヤーレベル8に到達", texts.FormatText("scene_condition_user_level", 1, 8));

        // Three errors come from English: the scene condition, the pair and the literal with the
        // open brace. The Japanese scene condition is a text of its own and adds the fourth.
        Assert.Equal(4, logged.Count(entry => entry.Level == LogLevel.Error));
        Assert.All(
            logged.Where(entry => entry.Level == LogLevel.Error),
            entry => Assert.Contains("can't be formatted", entry.Message)
        );
    }

    [Fact]
    public void A_picture_for_each_language_falls_back_to_the_english_one()
    {
        Picture english = Picture.Expect("texture/icon/coin")!,
            japanese = Picture.Expect("texture/icon/diamond")!;
        var image = host
            .Stage.Scene.AddChild(
                Ui.Image(10, 10)
                    .Having(
                        new LocalizationImage
                        {
                            languageImageList =
                            [
                                new() { languageEnum = LanguageEnum.ENGLISH, sprite = english },
                                new() { languageEnum = LanguageEnum.JAPANESE, sprite = japanese },
                            ],
                        }
                    )
            )
            .Require<Image>();
        Assert.Same(english, image.Picture);

        LocalizationMgr.INSTANCE.SwitchLanguage(LanguageEnum.JAPANESE);
        Assert.Same(japanese, image.Picture);

        // Korean has no picture in the list. Switching from Japanese shows that the image goes
        // back to the English one instead of keeping the last shown.
        LocalizationMgr.INSTANCE.SwitchLanguage(LanguageEnum.KOREAN);
        Assert.Same(english, image.Picture);
        Assert.Contains(
            logged,
            entry => entry.Message == "can't find image with language:KOREAN, use DEFAULT_LANGUAGE"
        );
    }
}
