/*
 * Keeps a label's text in step with the current language. A setter stores a key or literal with
 * its parameters; Redraw finds the text, ResolveParams turns the parameters into strings, and
 * UpdateText fills them in and writes the label. The label is fetched and the switch listener
 * added in Init, reached from OnCreate or from the first update with a non-empty text.
 */
namespace Brimvale.UI.LocalizationText;

// The kit's namespace Brimvale.UI.Component would hide the engine's type here.
using Component = Tarnoly.Engine.Component;

/// <summary>One format parameter of a text: shown as it is, or itself a key to translate.</summary>
public sealed record LocalizationParam(string param, bool needLocalization);

/// <summary>Binds the label on its node to a key and its parameters, and redraws it on every language switch.</summary>
public sealed class LocalizationText : Component
{
    Label? text;
    /// <summary>
    /// The text before its placeholders are filled, kept so that new parameters can be applied
    /// without another look-up.
    /// </summary>
    string value = "";
    object[] paramList = [];

    /// <summary>The key, or the literal text when <see cref="keyNeedLocalization"/> is false.</summary>
    public string key = "";
    public bool keyNeedLocalization = true;
    public List<LocalizationParam>? localizationParamList;

    public void SetKeyWithParam(string key, List<LocalizationParam>? localizationParams)
    {
        (this.key, keyNeedLocalization, localizationParamList) = (key, true, localizationParams);
        Redraw();
    }

    public void SetKeyAsText(string text)
    {
        (key, keyNeedLocalization, localizationParamList) = (text, false, null);
        Redraw();
    }

    public void SetKeyWithNonLocalizationParam(string key, params string[] parameters) =>
        SetKeyWithParam(key, Params(parameters, false));

    public void SetKeyWithNeedLocalizationParam(string key, params string[] parameters) =>
        SetKeyWithParam(key, Params(parameters, true));

    public void SetNonLocalizationParam(params string[] parameters) =>
        SetLocalizationParamList(Params(parameters, false));

    public void SetNeedLocalizationParam(params string[] parameters) =>
        SetLocalizationParamList(Params(parameters, true));

    /// <summary>The key is not looked up again: only the parameters change.</summary>
    public void SetLocalizationParamList(List<LocalizationParam>? list)
    {
        (keyNeedLocalization, localizationParamList) = (true, list);
        ResolveParams();
        UpdateText();
    }

    protected override void OnCreate() => Init();

    protected override void OnDestroy() => LocalizationMgr.SWITCH_LANGUAGE_EVENT.RemoveListener(OnSwitchLanguage);

    /// <summary>
    /// Once the label is held this returns at once, so repeated calls from UpdateText can't add the
    /// listener twice.
    /// </summary>
    void Init()
    {
        if (text != null)
            return;
        text = Node.Get<Label>();
        if (text == null)
        {
            Log.Error("obj don't has text component");
            return;
        }
        // The label is already set here, so the Init call inside UpdateText returns at once
        // instead of recursing.
        OnSwitchLanguage();
        LocalizationMgr.SWITCH_LANGUAGE_EVENT.AddListener(OnSwitchLanguage);
    }

    void OnSwitchLanguage() => Redraw();

    void Redraw()
    {
        value = keyNeedLocalization ? LocalizationMgr.INSTANCE.GetLocalizationText(key) : key;
        ResolveParams();
        UpdateText();
    }

    /// <summary>
    /// Parameters that are keys depend on the language too, so they are resolved again on every
    /// redraw.
    /// </summary>
    void ResolveParams() =>
        paramList = localizationParamList is { Count: > 0 } list
            ?
            [
                .. list.Select(each =>
                    each.needLocalization ? LocalizationMgr.INSTANCE.GetLocalizationText(each.param) : each.param
                ),
            ]
            : [];

    void UpdateText()
    {
        // An empty text leaves the label showing what it had.
        if (string.IsNullOrEmpty(value))
            return;
        Init();
        if (text == null)
            return;
        // Without parameters nothing is formatted, so a "{0}" in the text shows as it stands.
        if (paramList.Length == 0)
        {
            text.Text = value;
            return;
        }
        if (LocalizationMgr.INSTANCE.TryFormat(value, paramList, out var formatted, out var error))
        {
            text.Text = formatted;
            return;
        }
        Log.Warning("UpdateText Failed... err={0}, key={1}", error, key);
        Log.Warning("UpdateText Failed... value={0}, param={1}", value, JsonUtil.ToString(paramList));
        // A text that can't take its parameters, such as one with "{1}" given a single parameter,
        // shows with its placeholders unfilled.
        text.Text = value;
    }

    static List<LocalizationParam> Params(string[] parameters, bool needLocalization) =>
        [.. parameters.Select(parameter => new LocalizationParam(parameter, needLocalization))];
}
