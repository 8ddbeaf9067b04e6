namespace Brimvale.UI.LocalizationText;

// The kit's namespace Brimvale.UI.Component would hide the engine's type here.
using Component = Tarnoly.Engine.Component;

/// <summary>The picture for one language.</summary>
public sealed class LanguageSpriteItem
{
    public LanguageEnum languageEnum;
    public Picture? sprite;
}

/// <summary>Shows the picture of the current language, or the English one, and follows every switch.</summary>
public abstract class BaseLocalizationSprite : Component
{
    public List<LanguageSpriteItem> languageImageList = [];

    readonly Dictionary<LanguageEnum, Picture?> languageImageDict = [];
    bool subscribed;

    protected abstract bool HasGetSpriteHolderComp();

    protected abstract Component? GetSpriteHolderComp();

    protected abstract void SetSpriteToHolderComp(Picture sprite);

    protected override void OnCreate()
    {
        Init();
        UpdateSprite();
    }

    protected override void OnDestroy() => LocalizationMgr.SWITCH_LANGUAGE_EVENT.RemoveListener(OnSwitchLanguage);

    void Init()
    {
        if (HasGetSpriteHolderComp())
        {
            Log.Info("hasGetSpriteHolderComp yet. not need repeated init.");
            return;
        }
        GetSpriteHolderComp();
        foreach (var item in languageImageList)
            languageImageDict[item.languageEnum] = item.sprite;
        // Without a holder this runs again on every switch, which must not add the listener twice.
        if (subscribed)
            return;
        subscribed = true;
        LocalizationMgr.SWITCH_LANGUAGE_EVENT.AddListener(OnSwitchLanguage);
    }

    void OnSwitchLanguage()
    {
        Init();
        UpdateSprite();
    }

    void UpdateSprite()
    {
        if (!HasGetSpriteHolderComp())
        {
            Log.Error("spriteHolderComp:{0} or dict:{1} is null", GetSpriteHolderComp(), languageImageDict);
            return;
        }
        var language = LocalizationMgr.INSTANCE.CurLanguageEnum;
        if (!languageImageDict.TryGetValue(language, out var sprite))
        {
            Log.Error("can't find image with language:{0}, use DEFAULT_LANGUAGE", language);
            sprite = languageImageDict.GetValueOrDefault(LocalizationMgr.DEFAULT_LANGUAGE);
        }
        if (sprite == null)
        {
            Log.Error("can't find image");
            return;
        }
        SetSpriteToHolderComp(sprite);
    }
}

/// <summary>The per-language picture of an image in a canvas.</summary>
public sealed class LocalizationImage : BaseLocalizationSprite
{
    public bool setNativeSize;

    Image? image;

    protected override bool HasGetSpriteHolderComp() => image != null;

    protected override Component? GetSpriteHolderComp() => image ??= Node.Get<Image>();

    protected override void SetSpriteToHolderComp(Picture sprite)
    {
        image!.Picture = sprite;
        if (setNativeSize)
            image.SetNativeSize();
    }
}

/// <summary>The per-language picture of a sprite in the scene.</summary>
public sealed class LocalizationSpriteRenderer : BaseLocalizationSprite
{
    Sprite? spriteRenderer;

    protected override bool HasGetSpriteHolderComp() => spriteRenderer != null;

    protected override Component? GetSpriteHolderComp() => spriteRenderer ??= Node.Get<Sprite>();

    protected override void SetSpriteToHolderComp(Picture sprite) => spriteRenderer!.Picture = sprite;
}
