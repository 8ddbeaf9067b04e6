/*
 * Keeps the latest outcome of a request in properties and then calls the matching action. The JSON
 * variant puts its own parser in the base class's success action, so a body passes from
 * OnSuccess(string) through Parse to the typed action. A body that makes parsing throw ends in the
 * fail action instead.
 */
using Ruzo.Manager.Http.Result;

namespace Brimvale.Util;

/// <summary>Records the outcome of a request and hands it on to a success or a fail action.</summary>
public class WebRequestResult(Action<string>? successAction, Action<int, string>? failAction) : IWebRequestCallback
{
    public const int SUCCESS_HTTP_CODE = 200;

    public Action<string>? successAction = successAction;
    public Action<int, string>? failAction = failAction;

    public bool Done { get; private set; }
    public bool Success { get; private set; }
    public string Content { get; private set; } = "";
    public int HttpCode { get; private set; }
    public string ErrMsg { get; private set; } = "";

    public override string ToString() =>
        $"{{Done={Done}, Success={Success}, Content={Content}, HttpCode={HttpCode}, ErrMsg={ErrMsg}}}";

    public virtual void OnSuccess(string content)
    {
        Log.Info("WebRequestResult.OnSuccess, content=" + content);
        (Content, Done, Success, HttpCode, ErrMsg) = (content, true, true, SUCCESS_HTTP_CODE, "");
        // The properties are set before the action runs, so it can already read the outcome from
        // this object.
        successAction?.Invoke(content);
    }

    public virtual void OnFail(int httpCode, string errMsg)
    {
        Log.Info("WebRequestResult.OnFail, errMsg=" + errMsg);
        (Content, Done, Success, HttpCode, ErrMsg) = ("", true, false, httpCode, errMsg);
        failAction?.Invoke(httpCode, errMsg);
    }
}

/// <summary>Reads the body as JSON of <typeparamref name="T"/>: a body that is no such record gives null.</summary>
public class JsonWebRequestResult<T> : WebRequestResult
{
    /// <summary>
    /// Hides the base field of the same name, which holds the text action; reaching that one takes
    /// the base qualifier.
    /// </summary>
    public new Action<T?>? successAction;

    public JsonWebRequestResult(Action<T?>? successAction, Action<int, string>? failAction)
        : base(null, failAction)
    {
        this.successAction = successAction;
        // An instance method cannot be passed to the base constructor, so that received null and
        // Parse is attached here.
        base.successAction = Parse;
    }

    public void OnSuccess(T? result) => successAction?.Invoke(result);

    void Parse(string body)
    {
        try
        {
            OnSuccess(JsonUtil.ToObject<T>(body, false));
        }
        catch (Exception exception)
        {
            Log.Warning("DeserializeObject fail, msg:{0}, source:{1}", exception.Message, exception.StackTrace);
            // The code -1 tells a failure in this step from 0, no response. Success and HttpCode
            // were set earlier and describe the transfer, not the JSON.
            failAction?.Invoke(-1, exception.Message);
        }
    }
}

/// <summary>The servers' reply envelope.</summary>
public class BaseResultWebRequestResult<T>(Action<BaseResult<T>?>? successAction, Action<int, string>? failAction)
    : JsonWebRequestResult<BaseResult<T>>(successAction, failAction);
